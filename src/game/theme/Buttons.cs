namespace Ostrevia.Game.Theme;

/// <summary>A whole card that can be pressed: a row, unless it is given another flow.</summary>
public class CardButton : Button
{
    public CardButton(Action handler) : this(handler.Method.Name, handler) { }

    public CardButton(string name, Action handler) : base(name, handler) =>
        (Fill, Radius, Shadow, Padding, Flow, Gap) = (Palette.Card, Metrics.CardRadius, true, 16, Flow.Row, Metrics.Gap);
}

/// <summary>A round button that shows an icon.</summary>
public class IconButton : Button
{
    public IconButton(Sprite icon, Action handler) : this(icon, handler.Method.Name, handler) { }

    public IconButton(Sprite icon, string name, Action handler) : base(name, handler)
    {
        (Width, Height, Radius, Fill) = (44, 44, Round, Palette.Raised);
        Add(Icon = new Icon(icon, 22, Palette.Text));
    }

    public Icon Icon { get; }
}

/// <summary>A line of a menu that leads to another screen.</summary>
public sealed class MenuRow : CardButton
{
    public MenuRow(Sprite icon, Label title, Action handler) : base(handler)
    {
        (Height, Padding) = (60, Insets.Of(18, 0));
        (title.Width, title.Size) = (Length.Fill, 18);
        Add(new Icon(icon, 26, Palette.Muted), title, new Icon(Icons.ChevronRight, 22, Palette.Muted));
    }
}
