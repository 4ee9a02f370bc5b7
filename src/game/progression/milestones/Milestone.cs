namespace Ostrevia.Game.Progression;

/// <summary>A subscriber count that earns a plaque.</summary>
/// <param name="Written">The count as it is shown.</param>
public sealed record Milestone(double Subscribers, string Written, Sprite Award, Text Congratulations)
{
    public static readonly IReadOnlyList<Milestone> All =
    [
        new(1e5, "100 000", new("awards/silver"), MilestoneTexts.Silver),
        new(1e6, "1 000 000", new("awards/gold"), MilestoneTexts.Gold),
        new(1e7, "10 000 000", new("awards/diamond"), MilestoneTexts.Diamond),
        new(1e8, "100 000 000", new("awards/ruby"), MilestoneTexts.Ruby),
        new(1e9, "1 000 000 000", new("awards/star"), MilestoneTexts.Star),
    ];
}
