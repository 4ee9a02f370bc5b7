using System.Numerics;
using SkiaSharp;

namespace Ostrevia.Platform;

/// <summary>How an element departs from its place in the layout.</summary>
public readonly record struct Pose(float X, float Y, float ScaleX, float ScaleY, float Rotation, float Alpha)
{
    public static readonly Pose Identity = new(0, 0, 1, 1, 0, 1);

    public static Pose operator *(Pose a, Pose b) =>
        new(a.X + b.X, a.Y + b.Y, a.ScaleX * b.ScaleX, a.ScaleY * b.ScaleY, a.Rotation + b.Rotation, a.Alpha * b.Alpha);

    /// <summary>From an element's own units to its parent's; scale and rotation are about the centre.</summary>
    internal SKMatrix ToMatrix(Vector2 position, Vector2 extent)
    {
        var matrix = SKMatrix.CreateTranslation(position.X + X, position.Y + Y);
        if (Rotation != 0)
            matrix = matrix.PreConcat(SKMatrix.CreateRotationDegrees(Rotation, extent.X / 2, extent.Y / 2));
        if (ScaleX != 1 || ScaleY != 1)
            matrix = matrix.PreConcat(SKMatrix.CreateScale(ScaleX, ScaleY, extent.X / 2, extent.Y / 2));
        return matrix;
    }
}
