using SkiaSharp;

namespace Ostrevia.Platform;

/// <summary>The parts of the stage that must be drawn again, as a few rectangles that keep apart.</summary>
sealed class Damage
{
    const int MostAreas = 12;

    /// <summary>Areas closer than this are drawn as one.</summary>
    const float Closeness = 8;

    readonly List<SKRect> areas = [];

    public IReadOnlyList<SKRect> Areas => areas;

    public void Clear() => areas.Clear();

    public void Add(SKRect area)
    {
        if (area.IsEmpty)
            return;

        for (var i = areas.Count - 1; i >= 0; i--)
        {
            if (areas.Count < MostAreas && !SKRect.Inflate(area, Closeness, Closeness).IntersectsWith(areas[i]))
                continue;

            // Having grown, the area may touch others that it missed before.
            area = SKRect.Union(area, areas[i]);
            areas.RemoveAt(i);
            i = areas.Count;
        }

        areas.Add(area);
    }
}
