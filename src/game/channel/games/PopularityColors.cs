namespace Ostrevia.Game.Channel;

/// <summary>Green, amber or red, by how well a game is doing.</summary>
public static class PopularityColors
{
    public static readonly Color High = new(0.5662096f, 0.8588235f, 0);
    public static readonly Color Middle = new(1, 0.6831588f, 0);
    public static readonly Color Low = new(1, 0.3272367f, 0);

    public static Color Of(float popularity) => popularity >= 80 ? High : popularity >= 50 ? Middle : Low;

    /// <summary>The vlog's popularity moves in a narrow range, so it has bands of its own.</summary>
    public static Color Of(GameEntry game) => game.Game != VideoGame.Vlog
        ? Of(game.popularity)
        : game.popularity >= 65 ? High : game.popularity >= 60 ? Middle : Low;
}
