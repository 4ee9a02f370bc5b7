namespace Ostrevia.Game.Theme;

public static class Placement
{
    /// <summary>Lays an element over an illustration, with its top left corner at that point of its parent.</summary>
    public static T At<T>(this T element, float x, float y) where T : Element
    {
        (element.Anchor, element.Margin) = (Anchor.TopLeft, new(x, y));
        return element;
    }
}
