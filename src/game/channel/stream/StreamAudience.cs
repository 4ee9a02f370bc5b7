namespace Ostrevia.Game.Channel;

/// <summary>What one second of a stream brings in.</summary>
static class StreamAudience
{
    public const float SubsPerViewer = 0.0001f;

    const float ViewersPerSub = 0.003f;

    /// <summary>Fewer viewers come in each third, and a bigger channel draws a smaller part of its subscribers.</summary>
    static readonly (float SecondsLeft, float PopularityDivisor, float[] SubsDivisors)[] Thirds =
    [
        (20, 10, [4, 5, 7]),
        (10, 20, [8, 9, 11]),
        (0, 40, [10, 11, 13]),
    ];

    public static float NewViewers(double subs, float popularity, float secondsLeft)
    {
        var size = subs switch { < 100_000 => 0, < 1_000_000 => 1, _ => 2 };
        foreach (var third in Thirds)
        {
            if (secondsLeft >= third.SecondsLeft)
                return (float)subs / third.SubsDivisors[size] * ViewersPerSub * (popularity / third.PopularityDivisor);
        }

        return 0;
    }

    /// <summary>In $, for a roll from 0 to 98.</summary>
    public static float DonationPerViewer(int roll) => roll switch { >= 90 => 0.005f, >= 70 => 0.0025f, _ => 0.001f };
}
