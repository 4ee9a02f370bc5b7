using System.Text;
using System.Text.Json;

namespace Ostrevia.Platform;

/// <summary>save.json and its backup. At whatever moment the process dies, a complete save is left.</summary>
sealed class SaveFile(string folder, IDebugLog log)
{
    const string Unreadable = "unreadable";

    readonly string path = Path.Combine(folder, "save.json");
    readonly string backup = Path.Combine(folder, "save.json.bak");

    /// <summary>
    /// The files that must be kept before save.json may be written over, each with the word its copy is named by and
    /// whether it is copied rather than moved.
    /// </summary>
    readonly List<(string File, string Why, bool Copy)> mustKeep = [];

    /// <summary>The file that the values were loaded from, if any.</summary>
    string? source;

    public (Dictionary<string, StoredValue> Values, Recovery Recovery) Load()
    {
        if (!Path.Exists(path) && !Path.Exists(backup))
            return ([], Recovery.NotNeeded);
        if (Read(path) is { } values)
        {
            source = path;
            return (values, Recovery.NotNeeded);
        }

        if (!SetAside(path, Unreadable))
            mustKeep.Add((path, Unreadable, false));
        if (Read(backup) is { } older)
        {
            source = backup;
            return (older, Recovery.FromBackup);
        }

        SetAside(backup, Unreadable);
        return ([], Recovery.StartedEmpty);
    }

    /// <summary>
    /// Keeps a copy of the file that the values came from, since the next writes would replace it. A copy kept for the
    /// same reason that holds the key with the same value keeps it already, so a value refused at every start is kept once.
    /// Returns whether a copy is kept now.
    /// </summary>
    public bool KeepSource(string why, string key, StoredValue value)
    {
        if (source is not { } file || IsKeptAlready(file, why, key, value))
            return false;
        if (!SetAside(file, why, copy: true))
            mustKeep.Add((file, why, true));
        return true;
    }

    bool IsKeptAlready(string file, string why, string key, StoredValue value) =>
        Enumerable.Range(1, int.MaxValue)
            .Select(n => $"{file}.{why}-{n}")
            .TakeWhile(Path.Exists)
            .Any(kept => Read(kept) is { } values && values.TryGetValue(key, out var held) && held.ToJson() == value.ToJson());

    public SaveFault Write(IEnumerable<KeyValuePair<string, StoredValue>> values)
    {
        mustKeep.RemoveAll(keep => SetAside(keep.File, keep.Why, keep.Copy));
        if (mustKeep.Count > 0)
            return SaveFault.CannotSetAside;

        var lines = values.Select(entry => $"  {StoredValue.Quote(entry.Key)}: {entry.Value.ToJson()}");
        var json = $"{{\n{string.Join(",\n", lines)}\n}}\n";
        try
        {
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(json), backup);
            return SaveFault.None;
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            log.Write($"Could not write the save in {folder}: {error.Message}");
            return AtomicFile.FaultOf(error, path);
        }
    }

    /// <summary>The backup goes first: left alone, it would bring the game back.</summary>
    public void Delete() => Try("delete the save", () =>
    {
        File.Delete(backup);
        File.Delete(path);
    });

    Dictionary<string, StoredValue>? Read(string file)
    {
        if (!Path.Exists(file))
            return null;

        try
        {
            using var stream = File.OpenRead(file);
            using var json = JsonDocument.Parse(stream);
            var values = new Dictionary<string, StoredValue>();
            foreach (var entry in json.RootElement.EnumerateObject())
                values[entry.Name] = StoredValue.Read(entry.Value);
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || AtomicFile.IsDiskError(error))
        {
            log.Write($"Could not read {Path.GetFileName(file)}: {error.Message}");
            return null;
        }
    }

    bool SetAside(string file, string why, bool copy = false) =>
        !Path.Exists(file) || Try($"set {Path.GetFileName(file)} aside", () => Keep(file, why, copy));

    /// <summary>Keeps the file under a name of its own. Where it cannot be moved, a copy keeps it as well.</summary>
    void Keep(string file, string why, bool copy)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.{why}-{n}").First(name => !Path.Exists(name));
        try
        {
            if (copy)
                File.Copy(file, aside);
            else
                File.Move(file, aside);
        }
        catch (Exception error) when (!copy && AtomicFile.IsDiskError(error))
        {
            log.Write($"Could not move {Path.GetFileName(file)}, so it is copied instead: {error.Message}");
            File.Copy(file, aside);
        }

        log.Write($"{Path.GetFileName(file)} is kept as {aside}");
    }

    bool Try(string what, Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            log.Write($"Could not {what}: {error.Message}");
            return false;
        }
    }
}
