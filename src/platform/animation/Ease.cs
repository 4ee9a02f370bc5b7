namespace Ostrevia.Platform;

public enum Ease { Out, In, InOut, Linear, Spring }

static class Easing
{
    /// <summary>How far a tween has come when this part of its time has passed. A spring overshoots a little.</summary>
    public static float At(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.Out => 1 - MathF.Pow(1 - t, 3),
        Ease.In => t * t * t,
        Ease.InOut => t * t * (3 - 2 * t),
        Ease.Spring => 1 + 2.7f * MathF.Pow(t - 1, 3) + 1.7f * MathF.Pow(t - 1, 2),
        _ => t,
    };
}
