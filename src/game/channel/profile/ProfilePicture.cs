/*
 * Draws the profile for both the banner and the appearance page. Each caller passes its own label
 * name and a delegate for the name's colour; everything else is bound to ProfileLook and the
 * username, so a change there shows without a rebuild.
 */
namespace Ostrevia.Game.Channel;

/// <summary>The background, overlay and name as the player has chosen them.</summary>
sealed class ProfilePicture : Element
{
    static readonly Color LightGround = Color.White.WithAlpha(0.85f);

    public ProfilePicture(code channel, string labelName, Func<Color> nameColor)
    {
        var look = channel.profile;
        var name = new Heading(labelName) { MayBeCut = true, ShadowColor = Color.Black.WithAlpha(0.3f) }
            .Shows(() => channel.screens.username)
            .Watch(() => look.NameFont, (label, font) => font.Apply(label, size: 46))
            .Bind(label => label.Color = nameColor());
        // The plate is filled only behind a dark name; otherwise the default colour leaves it
        // clear.
        NamePlate = new Box
        {
            Anchor = Anchor.Center,
            Margin = new(Left: 56, Right: 56, Bottom: 30),
            Padding = Insets.Of(16, 2),
            Radius = 14,
            VisibleWhen = () => look.on,
            Children = [name],
        }.Bind(plate => plate.Fill = NeedsGround() ? LightGround : default);

        // Order matters: the overlay lies on the background, and the name on both.
        Add(
            new Picture { Fit = Fit.Cover }.Bind(back => (back.Sprite, back.Tint) = (look.Background, look.BackgroundColor)),
            new Picture { Fit = Fit.Stretch, VisibleWhen = () => look.Overlay is not null }
                .Bind(overlay => overlay.Sprite = look.Overlay),
            NamePlate);

        // An empty username gets no ground, or a bare light plate would show.
        bool NeedsGround() => Decorations.IsDark(nameColor()) && channel.screens.username.Length > 0;
    }

    public Element NamePlate { get; }
}
