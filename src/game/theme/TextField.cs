/*
 * Gives the platform's input field the theme's size and colours, passing name, read and write on
 * to it unchanged.
 */
namespace Ostrevia.Game.Theme;

public sealed class TextField : InputField
{
    public TextField(string name, Func<string> read, Action<string> write) : base(name, read, write)
    {
        (Height, Fill, Radius, Padding) = (54, Palette.Background, 14, Insets.Of(16, 0));
        (Border, Color, Accent, PlaceholderColor) = (Palette.Raised, Palette.Text, Palette.Violet, Palette.Muted);
    }
}
