namespace Ostrevia.Platform;

/// <summary>The preference store on save.json in a folder. Disposing it completes the last flush.</summary>
public sealed class PreferenceStore : IPreferenceStore, IDisposable
{
    readonly Dictionary<string, StoredValue> values;
    readonly HashSet<string> refusedKeys = [];
    readonly SaveWriter writer;
    readonly IDebugLog log;

    /// <summary>Whether the file that held a refused value has been kept.</summary>
    bool hasKeptRefused;

    public PreferenceStore(string folder, IDebugLog log)
    {
        this.log = log;
        Folder = folder;
        var file = new SaveFile(folder, log);
        (values, Recovery) = file.Load();
        writer = new SaveWriter(file);
    }

    public Recovery Recovery { get; }

    public string Folder { get; }

    public SaveFault Fault => writer.Fault;

    public int GetInt(string key, int fallback, Limits limits) =>
        Get(key, fallback, value => value.Number is { } number && number == (int)number && limits.Contain(number)
            ? (int)number
            : null);

    public float GetFloat(string key, float fallback, Limits limits) =>
        Get(key, fallback, value => (float?)value.Number is { } number && float.IsFinite(number) && limits.Contain(number)
            ? number
            : null);

    public string GetString(string key, string fallback) =>
        values.TryGetValue(key, out var value) ? value.Text ?? Reject(key, fallback) : fallback;

    public string? GetJson(string key) => values.TryGetValue(key, out var value) ? value.ToJson() : null;

    public void SetInt(string key, int value) => values[key] = new(Number: value);

    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            values[key] = new(Number: value);
        else if (refusedKeys.Add(key))
            log.Write($"The value of \"{key}\" is not finite and is not saved.");
    }

    public void SetString(string key, string value) => values[key] = new(Text: value);

    public void Flush() => writer.Queue(values);

    /// <summary>Blocks until the last flush is on the disk.</summary>
    public void WaitUntilWritten() => writer.WritePending();

    public void DeleteAll()
    {
        values.Clear();
        writer.Delete();
    }

    public void Dispose() => writer.Dispose();

    T Get<T>(string key, T fallback, Func<StoredValue, T?> accept) where T : struct =>
        values.TryGetValue(key, out var value) ? accept(value) ?? Reject(key, fallback) : fallback;

    /// <summary>
    /// The next writes would put the default in the file, so the file as it was is kept once, for whoever wants the value
    /// back, unless a copy kept before holds the same value already. The value itself is dropped, so that a key that
    /// nothing writes is not refused again at every start.
    /// </summary>
    T Reject<T>(string key, T fallback)
    {
        log.Write($"The saved value of \"{key}\" cannot be used; its default is taken instead.");
        var refused = values[key];
        values.Remove(key);
        if (!hasKeptRefused)
            hasKeptRefused = writer.KeepSource("refused", key, refused);

        return fallback;
    }
}
