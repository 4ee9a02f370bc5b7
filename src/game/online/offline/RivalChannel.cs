namespace Ostrevia.Game.Online;

/// <summary>One of the built-in channels of the offline ranking.</summary>
public sealed record RivalChannel(string Name, double Subs);
