namespace Ostrevia.Game.Progression;

/// <summary>A subscriber count that earns a plaque.</summary>
public sealed record Milestone(double Subscribers, Sprite Award, Text Congratulations)
{
    public static readonly IReadOnlyList<Milestone> All =
    [
        new(1e5, new("awards/silver"), MilestoneTexts.Silver),
        new(1e6, new("awards/gold"), MilestoneTexts.Gold),
        new(1e7, new("awards/diamond"), MilestoneTexts.Diamond),
        new(1e8, new("awards/ruby"), MilestoneTexts.Ruby),
        new(1e9, new("awards/star"), MilestoneTexts.Star),
    ];
}
