/*
 * Runs the Monkey against several starting saves in parallel and fails on an exception, a broken
 * invariant or a screen with no way back. Play owns one game and one monkey, both given the same
 * seed, and alternates actions with periodic checks, screenshots and walks home. A failure is
 * rethrown with the save, seed, action and visible texts needed to repeat it.
 */
using Ostrevia.Gallery;

namespace Ostrevia.Game.Tests;

public class RandomPlayTests
{
    const int ActionsPerRun = 12_500;

    static readonly Dictionary<string, string?> Starts = new()
    {
        ["new"] = null,
        ["early"] = ScratchSave.Json(Language.Polish, Saves.Of(Era.Early)),
        ["rich"] = ScratchSave.Json(
            Language.German, Saves.Of(Era.Early), new { subs = 99_000, money = 1e7, treePoints = 50, ad = 8 }),
        ["late"] = ScratchSave.Json(Language.Japanese, Saves.Of(Era.Late)),
    };

    /// <summary>
    /// Four starts taken twice make eight runs of 12,500 actions. The run's index is its seed, so
    /// "new" is played with seeds 0 and 4.
    /// </summary>
    [Fact]
    public void AHundredThousandRandomActionsBreakNothing() =>
        Parallel.ForEach(Starts.Keys.Concat(Starts.Keys).Index(), run => Play(start: run.Item, seed: run.Index));

    static void Play(string start, int seed)
    {
        using var game = TestGame.FromFile(Starts[start], options => options with { Seed = seed });
        var monkey = new Monkey(game, seed);
        var action = 0;
        try
        {
            // The count rises before the action, so an error names the action that caused it. An
            // error after the loop, during the last restart, is reported as action 12,501.
            while (++action <= ActionsPerRun)
            {
                monkey.Act();
                if (action % 10 == 0)
                    CheckInvariants(game);
                if (action % 100 == 0)
                    game.Shot(Path.Combine(game.DataDir, "screen.png"), scale: 0.2f);
                if (action % 250 == 0)
                    Assert.True(monkey.FindsTheWayHome(), "There is no way back.");
            }

            // Whatever the game wrote, it must accept when it reads it again.
            game.Restart();
            Assert.DoesNotContain(game.Log, line => line.Contains("save", StringComparison.OrdinalIgnoreCase));
        }
        catch (Exception error)
        {
            var screen = string.Join(" ¦ ", game.Texts());
            throw new InvalidOperationException($"From the {start} save, seed {seed}, action {action}: {screen}", error);
        }
    }

    static void CheckInvariants(TestGame game)
    {
        // One frame lets the texts catch up with the last action before they are read.
        game.Game.RunFrames(1);
        var channel = game.Channel;
        Assert.DoesNotContain(game.Texts(), text => text.Replace("NaN?", "").Contains("NaN") || text.Contains("Infinity"));
        Assert.All([channel.subs, channel.money, channel.partner.partnershipMoney], value => Assert.True(double.IsFinite(value)));

        // Games in the library are numbered from 1 without gaps or repeats: with three games the
        // numbers are 1, 2 and 3.
        var slots = channel.library.entries.Where(entry => entry.InLibrary).Select(entry => entry.number).Order();
        Assert.Equal(Enumerable.Range(1, channel.library.games), slots);

        // Zero means unranked. The others share the ranks 1 to 3 without ties, so two videos hold
        // exactly 1 and 2.
        var ranks = channel.records.Select(record => record.statsInt).Where(rank => rank > 0).Order();
        Assert.Equal(Enumerable.Range(1, Math.Min(channel.videos, 3)), ranks);

        Assert.All([channel.equipment.PC, channel.equipment.Wifi], tiers => Assert.Equal(tiers.OrderDescending(), tiers));
        Assert.All(channel.lanes, lane => Assert.Equal(lane.sliderProgressTimer > 0, lane.sliderProgressBool));
        // While checkBlock is off, the timer must rest at its full 60.
        Assert.True(channel.stream.checkBlock || channel.stream.watiStreamTimer == 60);
    }
}
