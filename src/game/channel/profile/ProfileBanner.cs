namespace Ostrevia.Game.Channel;

/// <summary>The decorated picture at the top of the channel's profile.</summary>
public sealed class ProfileBanner : Element
{
    public ProfileBanner(code channel) => Add(
        new Picture(new("profile/back1")) { Fit = Fit.Cover },
        new IconButton(Icons.Palette, channel.screens.backgroundClicked)
        {
            Anchor = Anchor.TopRight,
            Margin = 10,
            Fill = Color.Black.WithAlpha(0.3f),
        });
}
