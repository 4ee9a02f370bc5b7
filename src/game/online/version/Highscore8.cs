namespace Ostrevia.Game.Online;

/// <summary>An entry of the version board, with its score as the reply spells it.</summary>
public readonly record struct Highscore8(string username, string score)
{
    public override string ToString() => $"{username}: {score}";
}
