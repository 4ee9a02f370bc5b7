using System.Text;
using System.Text.Json;

namespace Ostrevia.Platform;

/// <summary>save.json and its backup. At whatever moment the process dies, a complete save is left.</summary>
sealed class SaveFile(string folder, IDebugLog log)
{
    readonly string path = Path.Combine(folder, "save.json");
    readonly string backup = Path.Combine(folder, "save.json.bak");

    /// <summary>save.json is unreadable and could not be moved yet; it must not be overwritten.</summary>
    bool mustSetAside;

    public (Dictionary<string, StoredValue> Values, Recovery Recovery) Load()
    {
        if (!Path.Exists(path) && !Path.Exists(backup))
            return ([], Recovery.NotNeeded);
        if (Read(path) is { } values)
            return (values, Recovery.NotNeeded);

        mustSetAside = !SetAside(path);
        if (Read(backup) is { } older)
            return (older, Recovery.FromBackup);

        SetAside(backup);
        return ([], Recovery.StartedEmpty);
    }

    public void Write(IEnumerable<KeyValuePair<string, StoredValue>> values)
    {
        if (mustSetAside && !SetAside(path))
            return;

        mustSetAside = false;
        var lines = values.Select(entry => $"  {StoredValue.Quote(entry.Key)}: {entry.Value.ToJson()}");
        var json = $"{{\n{string.Join(",\n", lines)}\n}}\n";
        Try("write the save", () => AtomicFile.Write(path, Encoding.UTF8.GetBytes(json), backup));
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

    bool SetAside(string file) => !Path.Exists(file) || Try($"set {Path.GetFileName(file)} aside", () =>
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.unreadable-{n}").First(name => !Path.Exists(name));
        File.Move(file, aside);
        log.Write($"The unreadable file is kept as {aside}");
    });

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
