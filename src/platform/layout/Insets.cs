/*
 * Holds the distances on four sides, used for padding and margins; a plain number converts to
 * equal sides.
 */
namespace Ostrevia.Platform;

public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;

    public static Insets Of(float x, float y) => new(x, y, x, y);

    public static implicit operator Insets(float all) => Of(all, all);
}
