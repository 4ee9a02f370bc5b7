namespace Ostrevia.Game.Persistence;

/// <summary>
/// Tells the player, for as long as saving fails, what is wrong and in which folder. It lies over the header, out of the
/// way of play, and folds into a badge there for a player who wants the figures back. It goes once a save succeeds.
/// </summary>
public sealed class SaveFaultNotice : Element
{
    /// <summary>About as much of a path as fits on the notice's line; the end, which names the folder, is what matters.</summary>
    const int PathRoom = 52;

    static readonly Motion DropIn = new Motion().MoveY(-20, 0, 0.28f).Fade(0, 1, 0.18f);

    readonly IPreferenceStore store;
    bool isFolded;

    public SaveFaultNotice(IPreferenceStore store)
    {
        this.store = store;
        var card = new Card
        {
            Anchor = Anchor.Top,
            Width = Metrics.StageWidth - 12,
            Height = Metrics.HeaderHeight - 6,
            Margin = new(Top: 5),
            Flow = Flow.Row,
            Gap = 12,
            Padding = Insets.Of(10, 0),
            Fill = Palette.Raised,
            Border = Palette.Red,
            Blocks = true,
            Children =
            [
                new IconTile(Icons.Warning, Palette.Red, 42),
                new Column
                {
                    Width = Length.Fill,
                    Justify = Align.Center,
                    Children =
                    [
                        new Heading { Text = SaveTexts.NotSaved, Size = 16 },
                        new Caption("saveFaultText") { Size = 14, Color = Palette.Text }
                            .Shows(() => store.Fault, SaveTexts.Fault),
                        new Caption("saveFaultFolder") { Text = Shortened(store.Folder), Size = 14, MayBeCut = true },
                    ],
                },
                new IconButton(Icons.Minus, saveFaultFold),
            ],
        };
        // It takes the place of the week, the figure missed least.
        var badge = new CardButton(saveFaultOpen)
        {
            Anchor = Anchor.TopRight,
            Width = 150,
            Height = 44,
            Margin = new(Top: (Metrics.HeaderHeight - 44) / 2, Right: 8),
            Padding = Insets.Of(12, 0),
            Gap = 8,
            Fill = Palette.Raised,
            Border = Palette.Red,
            Children =
            [
                new Icon(Icons.Warning, 20, Palette.Red),
                new Heading { Text = SaveTexts.NotSavedShort, Size = 15, Width = Length.Fill },
            ],
        };
        Add(
            card.AppearsWhen(() => IsFailing && !isFolded, DropIn, Motions.FadeOut),
            badge.AppearsWhen(() => IsFailing && isFolded));

        // A new failure after a good save is news again.
        this.Bind(_ => isFolded &= IsFailing);
    }

    bool IsFailing => store.Fault != SaveFault.None;

    /// <summary>The end of a long path, from a separator on, so that what shows is whole folder names.</summary>
    static string Shortened(string path)
    {
        if (path.Length <= PathRoom)
            return path;

        // Never half a character.
        var start = path.Length - (PathRoom - 1);
        var tail = path[(char.IsLowSurrogate(path[start]) ? start + 1 : start)..];
        var separator = tail.IndexOfAny(['/', '\\']);
        return "…" + (separator > 0 ? tail[separator..] : tail);
    }

    void saveFaultFold() => isFolded = IsFailing;

    void saveFaultOpen() => isFolded = false;
}
