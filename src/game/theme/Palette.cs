/*
 * Gathers the theme's colours as values that cannot be changed, opaque but for the pop-up veil; a
 * lighter or fainter shade is a new colour and leaves these as they are.
 */
namespace Ostrevia.Game.Theme;

public static class Palette
{
    /// <summary>
    /// Hex takes red from the top byte, so red here is 0x14 / 255, about 0.078.
    /// </summary>
    public static readonly Color Background = Color.Hex(0x141B2B);
    public static readonly Color Card = Color.Hex(0x1F2940);
    public static readonly Color Raised = Color.Hex(0x2A3756);
    public static readonly Color Text = Color.Hex(0xF4F6FB);
    public static readonly Color Muted = Color.Hex(0x9AA8C7);
    public static readonly Color Red = Color.Hex(0xE74C3C);
    public static readonly Color Orange = Color.Hex(0xE67E22);
    public static readonly Color Yellow = Color.Hex(0xF1C40F);
    public static readonly Color Green = Color.Hex(0x2ECC71);
    public static readonly Color Blue = Color.Hex(0x3498DB);
    public static readonly Color Violet = Color.Hex(0x8E6CEF);

    /// <summary>Laid over the screen behind a pop-up.</summary>
    public static readonly Color Dim = Color.Hex(0x070A12).WithAlpha(0.78f);
}
