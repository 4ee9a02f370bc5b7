namespace Ostrevia.Platform;

/// <summary>A width or height: a number of stage units, a share of the room left over, or (the default) automatic.</summary>
public readonly record struct Length(float? Units, float Weight)
{
    /// <summary>Takes the room that is left, in equal parts with its siblings that do the same.</summary>
    public static Length Fill => Share(1);

    public static Length Share(float weight) => new(null, weight);

    public static implicit operator Length(float units) => new(units, 0);
}
