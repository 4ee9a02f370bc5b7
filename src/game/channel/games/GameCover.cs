namespace Ostrevia.Game.Channel;

/// <summary>The cover of whichever game a source names, cropped to fill its box.</summary>
public sealed class GameCover : Picture
{
    public GameCover(Func<VideoGame> game)
    {
        (Fit, Radius) = (Fit.Cover, 12);
        this.Watch(game, static (cover, shown) => cover.Sprite = GameInfo.Of(shown).Cover);
    }
}
