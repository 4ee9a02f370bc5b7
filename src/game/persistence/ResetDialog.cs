/*
 * Offers two ways out: back to the game through screens.resetBack, or one button that erases the
 * save, cancels the reminder and asks the scene to quit.
 */
namespace Ostrevia.Game.Persistence;

/// <summary>Asks before the saved game is erased.</summary>
public sealed class ResetDialog : Dialog
{
    public ResetDialog(CanvasManager screens)
    {
        // Both components are looked up once, as the dialog is built, so they must already be in
        // the scene by then.
        var save = screens.Scene.Find<saver>(SceneNames.Saver);
        var reminders = screens.Scene.Find<NotificationManager>(SceneNames.Reminder);
        Card.Add(
            new IconTile(Icons.Trash, Palette.Red, 84),
            new Heading { Text = SaveTexts.ResetQuestion, Size = 24, Align = Align.Center },
            new Paragraph { Text = SaveTexts.ResetWarning, Color = Palette.Muted, Align = Align.Center },
            new ActionButton(screens.resetBack) { Text = SaveTexts.KeepPlaying, Fill = Palette.Green, IsBack = true },
            new ActionButton(save.delete) { Text = SaveTexts.DeleteAndClose, Fill = Palette.Red }
                .Calls(reminders.CancelNotification)
                .Calls(screens.Scene.RequestQuit));
    }
}
