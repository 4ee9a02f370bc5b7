namespace Ostrevia.Platform;

/// <summary>What the store fell back on because its file could not be read.</summary>
public enum Recovery { NotNeeded, FromBackup, StartedEmpty }
