namespace Ostrevia.Platform;

/// <summary>
/// Numbers and strings under keys, kept from one run to the next.
/// Reading gives the fallback for a missing key, and also for a value of the wrong type or outside the limits.
/// </summary>
public interface IPreferenceStore
{
    Recovery Recovery { get; }

    /// <summary>The folder that the values are kept in.</summary>
    string Folder { get; }

    /// <summary>Why the last write to storage failed, or <see cref="SaveFault.None"/> while writes succeed.</summary>
    SaveFault Fault { get; }

    int GetInt(string key, int fallback, Limits limits);
    float GetFloat(string key, float fallback, Limits limits);
    string GetString(string key, string fallback);

    /// <summary>The value as the file would hold it, or null for a missing key.</summary>
    string? GetJson(string key);

    void SetInt(string key, int value);

    /// <summary>A value that is not finite is refused, and the key keeps what it held.</summary>
    void SetFloat(string key, float value);

    void SetString(string key, string value);

    /// <summary>Asks for the values to be written to storage; does not wait for it.</summary>
    void Flush();

    /// <summary>Removes every key, from storage too.</summary>
    void DeleteAll();
}
