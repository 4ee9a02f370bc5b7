namespace Ostrevia.Gallery;

static partial class Exhibits
{
    public static readonly Exhibit[] Video =
    [
        new("videos", "press plusClicked"),
        new("videos-producing", "press plusClicked", new
        {
            videos = 3, timer1 = 140, sliderProgress1 = 20, timer2 = 45, sliderProgress2 = 45, ad = 10, ileBonus = 3,
            titleText1 = "Fastest getaway ever", titleText2 = "Castle in one night", popularityText1 = "64", popularityText2 = "92",
            what1 = 1, what2 = 2, what3 = 5, place1 = 92, place2 = 64, title3 = "Night run, no damage",
        }),
        new("videos-news", "press plusClicked; wait 12", new
        {
            global = 299, gta = 1, ad = 7, videos = 2, statsInt1 = 2, statsInt2 = 1, statsInt3 = 0, checkVideo2 = 1, place1 = 90,
            title1 = "Castle in one night", title2 = "My first house", check1mld = 1, checkPartnership1 = 1,
        }),
        new("recording", "press plusClicked; press recordVideo; press game1Selected"),
        new("recording-deal", "press plusClicked; press recordVideo; type titleInput Thirsty work; press game1Selected",
            new { partnershipInProgress = 1, howmanypartnerships = 1, avarageMonetization2 = 800 }),
        new("video-details", "press plusClicked; press detailsVideo1", new
        {
            videos = 3, statsInt1 = 1, comments = 12, title1 = "Castle in one night", checkPartnership1 = 1,
            commentsName1 = "Marta: so good!", commentsName12 = "PixelPete: I can't wait next video",
            commentsName13 = "TheLongestSupporterName_123: there are a lot of games but you always record this...",
        }),
        new("bonus-offer", "press plusClicked; press bonusClicked"),
    ];
}
