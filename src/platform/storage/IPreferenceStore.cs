namespace Ostrevia.Platform;

/// <summary>Numbers and strings under keys, kept from one run to the next.</summary>
public interface IPreferenceStore
{
    int GetInt(string key, int fallback);
    float GetFloat(string key, float fallback);
    string GetString(string key, string fallback);

    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);

    /// <summary>Asks for the values to be written to storage; does not wait for it.</summary>
    void Flush();

    void DeleteAll();
}
