/*
 * Reports a data folder already in use; handlers of IOException catch it too.
 */
namespace Ostrevia.Platform;

public sealed class DataFolderInUseException(string folder)
    : IOException($"Another copy of the game is already running on the data folder {folder}. Close it first.")
{
    public string Folder { get; } = folder;
}
