namespace Ostrevia.Game.Channel;

/// <summary>Green, amber or red, by how well a game is doing.</summary>
public static class PopularityColors
{
    public static readonly Color High = new(0.5662096f, 0.8588235f, 0);
    public static readonly Color Middle = new(1, 0.6831588f, 0);
    public static readonly Color Low = new(1, 0.3272367f, 0);

    public static Color Of(GameEntry game) => Of(game.Game, game.popularity);

    /// <summary>The vlog's popularity moves in a narrow range, so it has bands of its own.</summary>
    public static Color Of(VideoGame game, float popularity) => game == VideoGame.Vlog
        ? popularity >= 65 ? High : popularity >= 60 ? Middle : Low
        : popularity >= 80 ? High : popularity >= 50 ? Middle : Low;
}
