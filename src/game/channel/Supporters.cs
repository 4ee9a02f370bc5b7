namespace Ostrevia.Game.Channel;

/// <summary>The people who comment under videos and donate during streams.</summary>
public static class Supporters
{
    /// <summary>Their names in alphabetical order; a few are on the list twice.</summary>
    public static readonly IReadOnlyList<string> myList =
        [.. GameAssets.Files.ReadLines("supporters.txt").Order(StringComparer.OrdinalIgnoreCase)];

    public static int amount => myList.Count;

    /// <summary>The whole list, each name followed by a line break.</summary>
    public static string display2 => string.Concat(myList.Select(name => name + "\n"));

    public static string Draw(IRandom random) => myList[random.Range(0, amount)];
}
