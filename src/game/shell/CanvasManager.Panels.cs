/*
 * Opens and closes the sliding panels, preparing what a panel shows before its slide begins. Open
 * switches the canvas on and plays the slide from its start; Close only plays the slide out and
 * leaves the canvas switched on.
 */
namespace Ostrevia.Game.Shell;

// The handlers of the panels that slide in.
public sealed partial class CanvasManager
{
    public void statsClicked() => Open(CanvasStats);

    public void statsBack() => Close(CanvasStats);

    public void WorkMenuClicked() => Open(CanvasWorkMenu);

    public void workBack() => Close(CanvasWorkMenu);

    public void shopClicked()
    {
        SwitchOff(CanvasTechnology, CanvasBiuro, CanvasRanking);
        Open(CanvasShop);
    }

    public void shopBack()
    {
        // Leaving the shop lands on the video screen wherever it was opened from, since
        // shopClicked switched other screens off. It comes on first, to lie behind the departing
        // panel.
        CanvasVideo.Visible = true;
        Close(CanvasShop, withSound: false);
        channel.gameShop.Close();
    }

    public void monetizationClicked() => Open(CanvasMonetization);

    /// <summary>Tells a channel that does not earn yet how it could.</summary>
    public void cardClicked()
    {
        if (!channel.partner.dolaczPartnership)
            Open(CanvasMonetization, withSound: false);
    }

    public void monetizationBack() => Close(CanvasMonetization);

    public void SprzetClicked()
    {
        channel.equipmentShop.Open();
        Open(CanvasSprzet);
    }

    public void SprzetBack()
    {
        channel.equipmentShop.Close();
        Close(CanvasSprzet);
    }

    public void sklepClicked()
    {
        channel.sklep.BeginVisit();
        Open(CanvasSklep);
    }

    public void sklepBack() => Close(CanvasSklep);

    public void treeClicked()
    {
        // Sets the page directly, since minusTree would add a click to the slide's sound.
        channel.tree.ShowFirstPage();
        Open(CanvasTree);
    }

    public void treeBack()
    {
        // Selected survives this, but no node is lifted when the tree is next opened.
        channel.tree.CloseDetails();
        Close(CanvasTree);
    }
}
