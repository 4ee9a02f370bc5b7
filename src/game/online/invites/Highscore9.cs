namespace Ostrevia.Game.Online;

/// <summary>An entry of the invite board: an invite code and how often it has been used.</summary>
public readonly record struct Highscore9(string username, int score)
{
    public override string ToString() => $"{username}: {score}";
}
