namespace Ostrevia.Game.Shell;

// The handlers of the pages that lie over the tab screens. There is no history: each goes back to a fixed screen.
public sealed partial class CanvasManager
{
    public void settingsClicked()
    {
        transition.Play();
        (CanvasMain.Visible, CanvasSettings.Visible) = (false, true);
    }

    public void settingsBack()
    {
        transition.Play();
        (CanvasSettings.Visible, CanvasMain.Visible) = (false, true);
    }

    /// <summary>Opens the supporters list.</summary>
    public void TikTokClicked()
    {
        transition.Play();
        (CanvasSettings.Visible, CanvasTikTok.Visible, CanvasMain.Visible) = (false, true, true);
        sounds.click.Play();
    }

    public void TikTokBack() => (CanvasTikTok.Visible, CanvasMain.Visible, CanvasSettings.Visible) = (false, false, true);

    public void informationClicked() => CanvasInformation.Visible = true;

    public void creditsClicked() => (CanvasInformation.Visible, CanvasCredits.Visible) = (false, true);

    public void informationBack() => SwitchOff(CanvasInformation, CanvasCredits);

    public void usernameClicked()
    {
        CanvasUsername.Visible = true;
        username2 = username;
    }

    public void usernameBack()
    {
        CanvasUsername.Visible = false;
        if (username != username2)
            deleteStary();
    }

    /// <summary>
    /// The name that the channel holds: while the name screen is open, the one that it opened with, since a name is taken
    /// only as the screen closes.
    /// </summary>
    public string HeldName => CanvasUsername.Visible ? username2 : username;

    /// <summary>Deletes the score-board entries filed under the channel's old name, unless the channel holds it again.</summary>
    public void deleteStary() => Boards.DeleteFormerEntries(
        username2, usernameCode, () => HeldName, ScoreBoard.A, ScoreBoard.B, ScoreBoard.C, ScoreBoard.D);

    public void promoCodeClicked()
    {
        CanvasCode.Visible = true;
        promo.Clear();
    }

    public void promoCodeBack() => CanvasCode.Visible = false;

    public void resetClicked() => CanvasReset.Visible = true;

    public void resetBack() => CanvasReset.Visible = false;

    public void backgroundClicked() => CanvasBackground.Visible = true;

    public void backgroundBack() => CanvasBackground.Visible = false;
}
