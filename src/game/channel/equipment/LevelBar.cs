namespace Ostrevia.Game.Channel;

/// <summary>One stage of production on some equipment: its level in cells, and the time that the stage then takes.</summary>
sealed class LevelBar : Column
{
    static readonly Color Empty = Color.White.WithAlpha(0.1f);

    /// <param name="levelOwned">The time is green if it beats that of this level, and red if it is worse.</param>
    /// <param name="names">The names that the caption answers to.</param>
    public LevelBar(ProductionStage stage, Func<int> level, Func<int> levelOwned, params string[] names)
    {
        var (caption, cells) = stage switch
        {
            ProductionStage.Recording => (RecordingTexts.Recording, 3),
            ProductionStage.Editing => (RecordingTexts.Editing, 3),
            _ => (RecordingTexts.Uploading, 4),
        };

        Gap = 5;
        Add(
            new Row
            {
                Children =
                [
                    new Caption(names) { Text = caption, Width = Length.Fill },
                    new Heading { Size = 15 }
                        .Shows(level, each => RecordingTexts.Seconds.With(Stages.AtLevels(each, each, each).LengthOf(stage)))
                        .Bind(time => time.Color = ColorOf(gain: level() - levelOwned())),
                ],
            },
            new Row
            {
                Gap = 5,
                Children =
                [
                    .. Enumerable.Range(1, cells).Select(n => new Box { Width = Length.Fill, Height = 12, Radius = 4 }
                        .Bind(cell => cell.Fill = n <= level() ? Palette.Green : Empty)),
                ],
            });
    }

    static Color ColorOf(int gain) => gain > 0 ? Palette.Green : gain < 0 ? Palette.Red : Palette.Text;
}
