namespace Ostrevia.Game.Channel;

/// <summary>The people who sign comments, donate to streams and fill the supporters screen.</summary>
public static class Supporters
{
    /// <summary>Their names in alphabetical order; a few appear twice.</summary>
    public static readonly IReadOnlyList<string> myList =
        [.. new Assets(typeof(Supporters).Assembly).ReadLines("supporters.txt").Order(StringComparer.OrdinalIgnoreCase)];
}
