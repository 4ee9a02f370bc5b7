using static Ostrevia.Game.Channel.PartnerTexts;

namespace Ostrevia.Game.Channel;

/// <summary>How viewers take a sponsored video: the higher the price, the longer the advert and the worse the mood.</summary>
/// <param name="From">The least happiness, out of 100, that gives this mood.</param>
/// <param name="timeOfPartnership">The advert's length in seconds.</param>
sealed record ViewerMood(int From, Text Name, Color Color, int timeOfPartnership)
{
    static readonly ViewerMood[] BestFirst =
    [
        new(95, Happy + "++", new(0.5832422f, 0.9150943f, 0.09927912f), 10),
        new(80, Happy + "+", new(0.7961827f, 0.9528302f, 0.2202296f), 20),
        new(70, Mixed + "+++", new(0.9716981f, 0.9490904f, 0.004583492f), 30),
        new(65, Mixed + "++", new(0.9433962f, 0.8251711f, 0), 40),
        new(50, Mixed + "+", new(0.945098f, 0.6515509f, 0), 50),
        new(40, Negative + "+++", new(0.945098f, 0.424155f, 0), 60),
        new(30, Negative + "++", new(0.8679245f, 0.2522678f, 0), 70),
        new(20, Negative + "+", new(0.8666667f, 0.1836662f, 0), 80),
        new(10, VeryNegative + "++", new(0.8666667f, 0.1250706f, 0), 90),
        new(0, VeryNegative + "+", new(0.5660378f, 0.03650172f, 0), 100),
    ];

    /// <summary>The deep reds need a light ground.</summary>
    public bool IsDark => From < 40;

    public static ViewerMood At(double happy)
    {
        foreach (var mood in BestFirst)
        {
            if (happy >= mood.From)
                return mood;
        }

        return BestFirst[^1];
    }
}
