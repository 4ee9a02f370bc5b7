/*
 * Builds the home tab once, in the constructor: profile, milestone, four tiles and a settings row.
 * Each press goes to a method of channel.screens or invites, handed over as a delegate, so no
 * navigation is decided here. The tiles' captions get lambdas instead of values, which lets the
 * week and the invite count be read again after the menu is built. InviteProgress writes that
 * count against the goal it is measured by.
 */
namespace Ostrevia.Game.Shell;

/// <summary>The home screen: the channel's profile, its next milestone and the ways to everything that has no tab.</summary>
public sealed class MainMenu : TabScreen
{
    public MainMenu(code channel, invite invites, Work pizzaJob, Work2 registerJob)
    {
        var screens = channel.screens;
        Add(
            new ProfileCard(channel) { Height = Length.Fill },
            new MilestoneCard(channel),
            new Grid(columns: 2, Metrics.Gap,
            [
                Tile(Icons.Chart, Palette.Blue, ShellTexts.Statistics, screens.statsClicked,
                    new Caption("weeksText3").Shows(() => channel.week.weeks, ShellTexts.WeekNumber)),
                Tile(Icons.Briefcase, Palette.Orange, ShellTexts.Work, screens.WorkMenuClicked,
                    RestLabel.ForEither(pizzaJob, registerJob)),
                Tile(Icons.Dollar, Palette.Green, ShellTexts.Earn, screens.monetizationIcon,
                    new EarningsSummary(channel.partner) { Color = Palette.Green }),
                Tile(Icons.Gift, Palette.Violet, MenuTexts.Invite, invites.recruterClicked,
                    new Caption().Shows(() => invites.ileInvited, InviteProgress)),
            ]),
            new MenuRow(Icons.Gear, new Heading { Text = ShellTexts.Settings }, screens.settingsClicked));
    }

    /// <summary>The players invited, out of those needed for the next reward while there is one.</summary>
    static Text InviteProgress(int invited) => invited switch
    {
        < invite.UsesForAnimatedName => $"{invited}/{invite.UsesForAnimatedName}",
        <= invite.UsesForFifa => $"{invited}/{invite.UsesForFifa}",
        _ => $"{invited}",
    };

    /// <summary>
    /// The status is typed as Label so that captions, rest times and earnings all fit the same line
    /// under the title. Its updating is set up by the caller; the tile just places it.
    /// </summary>
    static CardButton Tile(Sprite icon, Color color, Text title, Action handler, Label status) => new(handler)
    {
        Height = 112,
        Children =
        [
            new IconTile(icon, color),
            new TextBlock(new Heading { Text = title }, status),
        ],
    };
}
