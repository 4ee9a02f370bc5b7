namespace Ostrevia.Platform;

public interface IDebugLog
{
    /// <summary>Writes one line; may be called from any thread.</summary>
    void Write(string line);
}
