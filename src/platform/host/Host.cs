namespace Ostrevia.Platform;

/// <summary>Everything a game needs of the machine. It is handed in, so that many games can run in one process.</summary>
public sealed record Host
{
    public required IPreferenceStore Store { get; init; }
    public required IWallClock Clock { get; init; }
    public required IRandom Random { get; init; }
    public required IDebugLog Log { get; init; }
    public required WebClient Web { get; init; }

    /// <summary>Identifies this installation to the game backend. It is a secret: never log or show it.</summary>
    public required string DeviceId { get; init; }

    /// <summary>The application's version string, such as "1.10".</summary>
    public required string Version { get; init; }

    /// <summary>Null where nothing can be heard.</summary>
    public ISoundOutput? Sound { get; init; }

    /// <summary>Null where nothing can be scheduled.</summary>
    public INotifications? Notifications { get; init; }

    /// <summary>Null where no page can be opened.</summary>
    public IBrowser? Browser { get; init; }
}
