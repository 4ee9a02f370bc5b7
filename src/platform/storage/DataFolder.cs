using System.Security.Cryptography;
using System.Text;

namespace Ostrevia.Platform;

/// <summary>The folder that holds a player's files, reserved for one running game until it is disposed.</summary>
public sealed class DataFolder : IDisposable
{
    readonly IDebugLog log;
    readonly FileStream? reservation;

    /// <exception cref="DataFolderInUseException">Another game holds the folder.</exception>
    public DataFolder(string path, IDebugLog log)
    {
        this.log = log;
        Path = System.IO.Path.GetFullPath(path);
        reservation = Reserve();
        DeviceId = ReadOrMakeDeviceId();
        Store = new PreferenceStore(Path, log);
    }

    public string Path { get; }

    public PreferenceStore Store { get; }

    /// <summary>A random secret, made once for the folder, that identifies this installation.</summary>
    public string DeviceId { get; }

    public void Dispose()
    {
        Store.Dispose();
        reservation?.Dispose();
    }

    /// <summary>The system drops the lock with the process, so a killed game never keeps the next one out.</summary>
    FileStream? Reserve()
    {
        try
        {
            Directory.CreateDirectory(Path);
            return new FileStream(FileNamed("game.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (AtomicFile.HeldElsewhere.Contains(error.HResult))
        {
            throw new DataFolderInUseException(Path);
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            log.Write($"Could not reserve the data folder: {error.Message}");
            return null;
        }
    }

    string ReadOrMakeDeviceId()
    {
        var file = FileNamed("device-id");
        var made = RandomNumberGenerator.GetHexString(32, lowercase: true);
        try
        {
            if (File.Exists(file) && File.ReadAllText(file).Trim() is { Length: > 0 } kept)
                return kept;

            AtomicFile.Write(file, Encoding.ASCII.GetBytes(made));
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            log.Write($"Could not keep the device identifier: {error.Message}");
        }

        return made;
    }

    string FileNamed(string name) => System.IO.Path.Combine(Path, name);
}
