/*
 * Defines the skills with their costs, prerequisites and texts, and ties each to the Tree field
 * that records it: one lambda reads ownership, the other grants it. Tree.unlock calls the grant
 * and then takes the cost, so a grant must not touch the points itself. Chains leaves out Vlog,
 * the root that the first skill of each chain requires. All thirteen cost 39 points together.
 */
namespace Ostrevia.Game.Progression;

/// <summary>The thirteen skills: the vlog, and the four chains that grow from it.</summary>
public static class Skills
{
    /// <summary>
    /// Requires null because it is the root. Its grant does more than set a flag: AddVlog also puts
    /// an entry in the library.
    /// </summary>
    public static readonly Skill Vlog =
        new("vlogiClicked", "vlog", Cost: 1, null, SkillTexts.Vlog, t => t.vlogi, t => t.AddVlog());

    /// <summary>
    /// Order matters: each skill takes an earlier one as its prerequisite, and one moved above it
    /// would receive null. PaneAt is compared with the points left after the cost: 14 points leave
    /// 6 once Subscribers3 is bought, which opens the points page, while 15 leave 7 and do not.
    /// </summary>
    static readonly Skill
        Live = new("liveClicked", "live", Cost: 1, Vlog, SkillTexts.Live, t => t.live, t => t.live = true),
        Donate = new("donateClicked", "donate", Cost: 1, Live, SkillTexts.Donate, t => t.donate, t => t.donate = true),
        Commission1 = Commission("prowizja1Clicked", 1, cost: 3, Donate, SkillTexts.Commission1),
        Commission2 = Commission("prowizja2Clicked", 2, cost: 5, Commission1, SkillTexts.Commission2),
        Subscribers1 = Subscribers("suby1Clicked1", 1, cost: 2, Vlog, SkillTexts.Subscribers1),
        Subscribers2 = Subscribers("suby2Clicked2", 2, cost: 2, Subscribers1, SkillTexts.Subscribers.With(2)),
        Subscribers3 = Subscribers("suby3Clicked2", 3, cost: 8, Subscribers2, SkillTexts.Subscribers.With(5)) with { PaneAt = 6 },
        Trending1 = Trending("czasie1Clicked", 1, cost: 3, Vlog, SkillTexts.Trending.With(5)),
        Trending2 = Trending("czasie2Clicked", 2, cost: 3, Trending1, SkillTexts.Trending.With(2)),
        Trending3 = Trending("czasie3Clicked", 3, cost: 3, Trending2, SkillTexts.Trending3),
        Pizza1 = Pizza("pizza1Clicked", 1, cost: 2, Vlog, SkillTexts.Pizza.With(30)),
        Pizza2 = Pizza("pizza2Clicked", 2, cost: 5, Pizza1, SkillTexts.Pizza.With(45));

    /// <summary>Left to right as they are drawn, each from the root outwards.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<Skill>> Chains =
    [
        [Live, Donate, Commission1, Commission2],
        [Subscribers1, Subscribers2, Subscribers3],
        [Trending1, Trending2, Trending3],
        [Pizza1, Pizza2],
    ];

    /// <summary>
    /// Ranks share one counter instead of flags, so a rank counts as owned at any value from its
    /// own upwards: at 2, both cuts are owned.
    /// </summary>
    static Skill Commission(string handler, int rank, int cost, Skill requires, Text text) =>
        new(handler, $"commission{rank}", cost, requires, text, t => t.prowizjaDonate >= rank, t => t.prowizjaDonate = rank)
        {
            LightsOwnLine = true,
        };

    /// <summary>
    /// Ranks start at 1 and the array at 0, so rank 3 is suby[2]. Tree.StartOver clears the first
    /// two only, so owning a skill does not prove that its prerequisite is owned.
    /// </summary>
    static Skill Subscribers(string handler, int rank, int cost, Skill requires, Text text) =>
        new(handler, $"subscribers{rank}", cost, requires, text, t => t.suby[rank - 1], t => t.suby[rank - 1] = true);

    static Skill Trending(string handler, int rank, int cost, Skill requires, Text text) =>
        new(handler, $"trending{rank}", cost, requires, text, t => t.czasie[rank - 1], t => t.czasie[rank - 1] = true);

    static Skill Pizza(string handler, int rank, int cost, Skill requires, Text text) =>
        new(handler, $"pizza{rank}", cost, requires, text, t => t.pizza[rank - 1], t => t.pizza[rank - 1] = true);
}
