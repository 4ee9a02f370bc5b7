namespace Ostrevia.Game.Channel;

/// <summary>One of a set of decorations: ringed while it is the chosen one, and faded while it is not.</summary>
sealed class ChoiceButton : Button
{
    public ChoiceButton(string name, Action choose, Func<bool> isChosen, Box face) : base(name, choose)
    {
        (Radius, Padding, BorderWidth) = (face.Radius + 5, 5, 2.5f);
        Add(face.OnChange(isChosen, static (each, chosen) => each.Animator!.PlayFromStart(chosen ? "chosen" : "rest")));
        face.Animator = new() { ["chosen"] = new Motion().Scale(0.85f, 1, 0.25f, Ease.Spring), ["rest"] = Motions.Rest };
        this.Watch(isChosen, (_, chosen) => (Border, face.Alpha) = chosen ? (Palette.Green, 1) : (default(Color), 0.5f));
    }

    /// <summary>A round sample of a colour, rimmed so that the dark one shows on a card.</summary>
    public static ChoiceButton Swatch(string name, Action choose, Func<bool> isChosen, Color color) =>
        new(name, choose, isChosen, new Box { Radius = Round, Fill = color, Border = Color.White }) { Width = 44, Height = 44 };

    /// <summary>An oblong that shares a row with the others of its set.</summary>
    public static ChoiceButton Tile(string name, Action choose, Func<bool> isChosen, Element content) =>
        new(name, choose, isChosen, new Box { Radius = 10, Fill = Palette.Raised, Clips = true, Children = [content] })
        {
            Width = Length.Fill,
            Height = 69,
        };
}
