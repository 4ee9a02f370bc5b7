namespace Ostrevia.Game.Theme;

/// <summary>A line of a <see cref="DropDown"/>, ticked while it is the one chosen.</summary>
public sealed class DropDownOption : Button
{
    public DropDownOption(Sprite picture, Heading name, Func<bool> isChosen)
    {
        (Height, Radius, Flow, Gap, Padding) = (52, 12, Flow.Row, 12, Insets.Of(12, 0));
        (name.Size, name.Width) = (18, Length.Fill);
        this.Bind(option => option.Fill = isChosen() ? Palette.Card : Palette.Raised);
        Add(new Icon(picture, 42), name, new Icon(Icons.Check, 20, Palette.Green) { VisibleWhen = isChosen });
    }
}
