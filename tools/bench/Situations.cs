using Ostrevia.Gallery;

namespace Ostrevia.Bench;

/// <summary>The states of play that are measured.</summary>
static class Situations
{
    public static readonly Exhibit AtRest = new("main menu at rest", "");

    public static readonly Exhibit BothLanes = new("both lanes running", "press plusClicked", new { timer1 = 12, timer2 = 6 });

    public static readonly Exhibit Busy = new("both lanes and three live videos", "press plusClicked", new
    {
        timer1 = 12,
        timer2 = 6,
        subs = 20_000,
        views1 = 0,
        views2 = 0,
        views3 = 0,
        checkVideo1 = 1,
        checkVideo2 = 1,
        checkVideo3 = 1,
    });

    /// <summary>
    /// The video screen with the names in every script and sign that the game has a face for, fifteen to a title: the two
    /// lanes' titles and the one video that they leave on show, so that every name is shaped and every face read.
    /// </summary>
    public static readonly Exhibit EveryScript = new("every script drawn", "press plusClicked", new
    {
        timer1 = 12,
        timer2 = 6,
        videos = 3,
        titleText1 = string.Join(' ', Exhibit.NamesInEveryScript.Take(15)),
        titleText2 = string.Join(' ', Exhibit.NamesInEveryScript.Skip(15).Take(15)),
        title3 = string.Join(' ', Exhibit.NamesInEveryScript.Skip(30)),
    });
}
