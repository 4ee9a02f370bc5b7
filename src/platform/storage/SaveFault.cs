namespace Ostrevia.Platform;

/// <summary>Why the newest save did not reach the disk.</summary>
public enum SaveFault
{
    None,

    /// <summary>The folder, or the disk it is on, does not let the game write.</summary>
    ReadOnly,

    /// <summary>The disk is full, or the file would pass a size limit.</summary>
    Full,

    /// <summary>Something stands where the save must go: a folder, or a file that another program holds.</summary>
    InTheWay,

    /// <summary>A file that must be kept could not be set aside, so writing over it would lose it.</summary>
    CannotSetAside,

    Other,
}
