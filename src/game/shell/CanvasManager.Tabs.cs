/*
 * Moves between screens take one of two routes: tab handlers go through ShowTab, while the other
 * moves set the Visible flags themselves, hiding the old canvas as they show the new one. Calls
 * into the channel, the backend or the offline ranking come after the switch, and transition.Play
 * lifts the veils where a move has them.
 */
namespace Ostrevia.Game.Shell;

// The handlers that move between the tab screens.
public sealed partial class CanvasManager
{
    public void mainClicked()
    {
        ShowTab(CanvasMain);
        transition.Play();
    }

    /// <summary>The main button: opens the video screen with no panel open.</summary>
    public void plusClicked()
    {
        ShowTab(CanvasVideo);
        channel.recording.backVideo();
        transition.Play();
    }

    /// <summary>
    /// A second press while this screen is open returns early, so the veils don't replay.
    /// mainClicked and plusClicked have no such check and replay them on each press.
    /// </summary>
    public void technologyClicked()
    {
        if (CanvasTechnology.Visible)
            return;

        ShowTab(CanvasTechnology);
        transition.Play();
    }

    /// <summary>Opens the office.</summary>
    public void biuroClicked()
    {
        if (CanvasBiuro.Visible)
            return;

        ShowTab(CanvasBiuro);
        CanvasHouse.Visible = true;
        channel.house.ShowRoom();
        transition.Play();
    }

    /// <summary>The PC in the office leads to the equipment shop.</summary>
    public void pokojPCClicked()
    {
        sounds.click2.Play();
        (CanvasBiuro.Visible, CanvasTechnology.Visible) = (false, true);
        OpenAtOnce(CanvasSprzet);
        transition.Play();
    }

    /// <summary>The main menu's way to the partner programme.</summary>
    public void monetizationIcon()
    {
        (CanvasMain.Visible, CanvasTechnology.Visible) = (false, true);
        OpenAtOnce(CanvasMonetization);
        transition.Play();
    }

    /// <summary>
    /// With a board open the menu itself is hidden, so the press passes the check and leads back
    /// from the board to the menu.
    /// </summary>
    public void rankingMenuClicked()
    {
        if (CanvasRankingMenu.Visible)
            return;

        ShowTab(CanvasRankingMenu);
        // The offline board is switched off by hand here, because offlineRankingClicked switches
        // it on without ShowTab.
        CanvasRankingOffline.Visible = false;
        transition.Play();
        offline.usaClicked();
    }

    public void rankingClicked()
    {
        if (CanvasRanking.Visible)
            return;

        ShowTab(CanvasRanking);
        channel.tree.plusTree();
        backend.choice.CloseChoosers();
        backend.OpenSelectedBoard();
    }

    public void backOnlineRanking() => (CanvasRanking.Visible, CanvasRankingMenu.Visible) = (false, true);

    public void offlineRankingClicked()
    {
        (CanvasRankingMenu.Visible, CanvasRankingOffline.Visible) = (false, true);
        offline.CloseCountries();
    }

    public void backOfflineRanking() => (CanvasRankingOffline.Visible, CanvasRankingMenu.Visible) = (false, true);
}
