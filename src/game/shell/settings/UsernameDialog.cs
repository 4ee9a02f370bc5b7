/*
 * Edits screens.username through a text field limited to 24 characters. The field writes to that
 * property directly and keeps no draft, so there is no cancel: submitting and the Done button both
 * call usernameBack.
 */
namespace Ostrevia.Game.Shell;

/// <summary>Where the channel gets its name.</summary>
public sealed class UsernameDialog : Dialog
{
    const int LongestName = 24;

    public UsernameDialog(CanvasManager screens)
    {
        // Focus waits for OnShown because it needs the Stage, which a dialog under construction
        // has not joined yet.
        var field = new TextField("username", () => screens.username, name => screens.username = name)
        {
            Placeholder = SettingsTexts.NamePlaceholder,
            MaxLength = LongestName,
            Submitted = screens.usernameBack,
        }.OnShown(each => Stage!.Keyboard.Focus = each);

        Card.Add(
            new Icon(GameAssets.Avatar, 110),
            new Heading("nazwaKanalu") { Text = SettingsTexts.ChannelName + ":", Size = 24, Align = Align.Center },
            field,
            new Caption { Text = SettingsTexts.NameHint, Wraps = true, Align = Align.Center },
            new ActionButton(screens.usernameBack) { Text = SettingsTexts.Done, Fill = Palette.Green, IsBack = true }
                .Named(nameof(screens.deleteStary)));
    }
}
