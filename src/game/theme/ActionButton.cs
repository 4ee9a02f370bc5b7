namespace Ostrevia.Game.Theme;

/// <summary>A coloured button with a lip, a caption and perhaps an icon before it.</summary>
public class ActionButton : Button
{
    const float LipHeight = 5;

    readonly Icon icon = new(Icons.Check, 22) { Visible = false };

    public ActionButton(Action handler) : this(handler.Method.Name, handler) { }

    public ActionButton(string name, Action handler) : base(name, handler)
    {
        (Fill, Radius, Lip, Height) = (Palette.Violet, 14, LipHeight, 52);
        (Flow, Gap, Justify, Padding) = (Flow.Row, 8, Align.Center, new(16, 0, 16, LipHeight));
        Add(icon, Label);
    }

    /// <summary>The caption's label, to bind or restyle.</summary>
    public Heading Label { get; } = new() { Size = 18, Align = Align.Center };

    public Text Text { get => Label.Text; set => Label.Text = value; }

    /// <summary>The name that the caption answers to.</summary>
    public string TextName { init => Label.Named(value); }

    public Sprite? Icon { set => (icon.Sprite, icon.Visible) = (value, value is not null); }
}
