/*
 * Shows the decorated profile with a button that leads to the decorating. The picture takes its
 * look from ProfileLook by itself; the banner adds the name's dance, which runs while the invite
 * object's checkAnimowana is set, and an edit button that adapts to the background.
 */
namespace Ostrevia.Game.Channel;

/// <summary>The decorated picture at the top of the channel's profile.</summary>
public sealed class ProfileBanner : Element
{
    /// <summary>The reward for invited friends: the name swells and rocks, then takes a breath.</summary>
    public static readonly Motion Dance = new Motion()
        .Scale(1, 1.1f, 0.25f).Rotate(0, -4, 0.25f)
        .Then().Rotate(-4, 4, 0.35f, Ease.InOut)
        .Then().Rotate(4, -2, 0.3f, Ease.InOut)
        .Then().Rotate(-2, 0, 0.3f).Scale(1.1f, 1, 0.3f, Ease.Spring)
        .Then(pause: 1.4f).Loop();

    public ProfileBanner(code channel)
    {
        var look = channel.profile;
        var invites = channel.Scene.Find<invite>(SceneNames.Invite);

        // NameColor lets the colour cycle show here.
        var picture = new ProfilePicture(channel, "textBack", () => look.NameColor);
        picture.NamePlate.Animator = new() { ["still"] = Motions.Rest, ["username"] = Dance };
        // Both names must be keys of the animator set just above.
        picture.NamePlate.Plays(() => invites.checkAnimowana ? "username" : "still");

        var edit = new IconButton(Icons.Palette, channel.screens.backgroundClicked) { Anchor = Anchor.TopRight, Margin = 10 };
        // A dark icon on a light disc stands out against the white background; the other choices
        // get the reverse.
        Add(picture, edit.Watch(() => look.colorInt2 == 1, (button, isWhite) => (button.Icon.Tint, button.Fill) = isWhite
            ? (Color.Black, Color.White.WithAlpha(0.8f))
            : (Color.White, Color.Black.WithAlpha(0.35f))));
    }
}
