/*
 * Decides whether a rebirth is allowed and carries it out, resetting the channel and raising the
 * league by one.
 */
namespace Ostrevia.Game.Online;

/// <summary>Trades a grown channel for a fresh start in the next league.</summary>
public sealed class Rebirth(code channel)
{
    public const double RequiredSubs = 100_000_000;

    public bool IsAvailable => channel.subs >= RequiredSubs && !channel.screens.league.IsBest;

    public void levelLeague()
    {
        // Keeps an early call without effect, and the league from rising past Ruby.
        if (!IsAvailable)
            return;

        // Has to come before the league is raised: yourLeague picks the boards to clear, A and B
        // for Gold, otherwise E and F.
        LeaveScoreBoards();
        channel.StartOver();
        channel.sklep.StartOver();
        channel.house.StartOver();
        channel.tree.StartOver();
        channel.screens.league.yourLeague++;
        channel.screens.sounds.przyciskSound.Play();
    }

    void LeaveScoreBoards()
    {
        var screens = channel.screens;
        screens.Boards.DeleteEntries(
            screens.username,
            screens.usernameCode,
            screens.league.yourLeague == League.Gold ? [ScoreBoard.A, ScoreBoard.B] : [ScoreBoard.E, ScoreBoard.F]);
    }
}
