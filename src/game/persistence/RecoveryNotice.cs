/*
 * Builds the notice once from the Recovery value and shows it until its close button clears
 * isOpen, which nothing sets again.
 */
namespace Ostrevia.Game.Persistence;

/// <summary>Tells the player that the save was unreadable. It lies over the header, out of the way of play.</summary>
public sealed class RecoveryNotice : Card
{
    bool isOpen = true;

    public RecoveryNotice(Recovery recovery)
    {
        (Anchor, Width, Height, Margin) = (Anchor.Top, Metrics.StageWidth - 12, Metrics.HeaderHeight - 6, new(Top: 5));
        (Flow, Gap, Padding, Fill, Border) = (Flow.Row, 12, Insets.Of(10, 0), Palette.Raised, Palette.Orange);
        // FromBackup is the one value tested; each other value gets the new-game text, so the
        // notice should be made just for a save that was unreadable.
        var outcome = new Caption("recoveryText")
        {
            Text = recovery == Recovery.FromBackup ? SaveTexts.FromBackup : SaveTexts.NewGame,
        };
        Add(
            new IconTile(Icons.Warning, Palette.Orange, 42),
            new Column
            {
                Width = Length.Fill,
                Justify = Align.Center,
                Children = [new Heading { Text = SaveTexts.Unreadable, Size = 17 }, outcome],
            },
            new IconButton(Icons.Close, recoveryBack));
        this.AppearsWhen(() => isOpen);
    }

    void recoveryBack() => isOpen = false;
}
