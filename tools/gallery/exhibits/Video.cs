/*
 * Lists exhibits of the videos page, the recording panel, a video's details and the bonus offer.
 * Commands open the panel, and the values lay out the videos through names that end in a number.
 * Some exhibits split them between the third argument and Early, so both must be read to see the
 * whole state.
 */
namespace Ostrevia.Gallery;

static partial class Exhibits
{
    const string InRecordingPanel = "press plusClicked; press recordVideo";

    /// <summary>
    /// The numbers in names do not line up across kinds: in videos-producing, popularityText1 holds
    /// 64 as place2 does, and popularityText2 holds 92 as place1 does. Typed titles run to the next
    /// semicolon, so they may hold spaces but no semicolon.
    /// </summary>
    public static readonly Exhibit[] Video =
    [
        new("videos", "press plusClicked"),
        new("videos-producing", "press plusClicked", new
        {
            videos = 3, timer1 = 140, sliderProgress1 = 20, timer2 = 45, sliderProgress2 = 45, ad = 10, ileBonus = 3,
            titleText1 = "Fastest getaway ever", popularityText1 = "64", what2 = 2, place2 = 64,
            titleText2 = "Castle in one night", popularityText2 = "92", what1 = 1, place1 = 92,
            title3 = "Night run, no damage", what3 = 5, statsInt1 = 1, statsInt2 = 3, statsInt3 = 2,
        })
        {
            Early = new { views2 = 81_200, likeup2 = 8_932, likedown2 = 447, subs = 96_400, money = 18_250, weeks = 37 },
        },
        new("videos-news", "press plusClicked; wait 12", new
        {
            global = 299, gta = 1, warzone = 2, among = 3, cyberpunk = 4, ad = 7, check1mld = 1,
            videos = 2, statsInt1 = 2, statsInt2 = 1, statsInt3 = 0,
            title1 = "Castle in one night", place1 = 90, checkPartnership1 = 1,
            title2 = "My first house", views1 = 71, likeup1 = 8, likedown1 = 1,
        })
        {
            Early = new { checkVideo2 = 1 },
        },
        new("recording-empty", InRecordingPanel),
        new("recording", $"{InRecordingPanel}; type titleInput WOW! My most amazing world record so far; press game1Selected"),
        new("recording-deal", $"{InRecordingPanel}; type titleInput Thirsty work; press game1Selected",
            new { partnershipInProgress = 1, howmanypartnerships = 1, avarageMonetization2 = 800 }),
        new("video-details", "press plusClicked; press detailsVideo1", new
        {
            videos = 3, statsInt1 = 1, title1 = "Castle in one night", checkPartnership1 = 1,
            commentsName1 = "Marta: so good!", commentsName12 = "PixelPete: I can't wait next video",
            commentsName13 = "TheLongestSupporterName_123: there are a lot of games but you always record this...",
        })
        {
            // Figures for the first video, to fit detailsVideo1. They agree with one another:
            // likes are a tenth of the views and comments a twentieth. The first video's comment
            // count has no number in its name, while the second's is comments2.
            Early = new { views1 = 81_200, likeup1 = 8_120, likedown1 = 487, comments = 4_060, money1 = 162, subs = 96_400 },
        },
        new("video-details-fresh", "press plusClicked; press detailsVideo2", new
        {
            videos = 3, statsInt1 = 1, statsInt2 = 2, statsInt3 = 3, title2 = "Lost in space", what2 = 4,
            views2 = 18, likeup2 = 2, likedown2 = 0, comments2 = 0, money2 = 0,
        }),
        new("bonus-offer", "press plusClicked; press bonusClicked"),
    ];
}
