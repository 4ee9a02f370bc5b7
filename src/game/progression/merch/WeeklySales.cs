/*
 * Settles the shop's week: Sell banks the previous week's units, draws new ones from the
 * subscriber count, pays the channel and then brings the selected commission into force. The units
 * live in each Garment between calls, so the order of these steps decides what is counted and at
 * which commission.
 */
namespace Ostrevia.Game.Progression;

/// <summary>The merchandise that sells, and is paid for, when a week ends.</summary>
static class WeeklySales
{
    /// <summary>Units per subscriber.</summary>
    readonly record struct Rates(float Shirts, float Hoodies, float Polos);

    /// <summary>By commission: the rates while the last video is up to 1 week old, up to 3 weeks old, and older.</summary>
    static readonly Dictionary<float, Rates[]> RatesByCommission = new()
    {
        [0.05f] = [new(0.005f, 0.003f, 0.002f), new(0.002f, 0.002f, 0.001f), new(0.003f, 0.001f, 0.0005f)],
        [0.1f] = [new(0.004f, 0.002f, 0.001f), new(0.003f, 0.001f, 0.0005f), new(0.002f, 0.0005f, 0.00025f)],
        [0.15f] = [new(0.0025f, 0.001f, 0.0009f), new(0.0015f, 0.0008f, 0.0004f), new(0.001f, 0.0004f, 0.0002f)],
    };

    public static void Sell(Sklep sklep, code channel)
    {
        // Has to precede Draw, which overwrites the units being added.
        AddLastWeekToTotals(sklep);

        var rates = RatesFor(sklep.prowizjaBedzie, channel.week.recordFrequency);
        Draw(sklep.koszulka, rates.Shirts);
        Draw(sklep.bluza, rates.Hoodies);
        Draw(sklep.polo, rates.Polos);

        foreach (var garment in (ReadOnlySpan<Garment>)[sklep.koszulka, sklep.polo, sklep.bluza])
        {
            channel.money += sklep.IncomeFrom(garment);
            channel.allMoney += sklep.IncomeFrom(garment);
        }
        // Comes after the payment, so a new selection affects only the next sale.
        sklep.prowizjaBedzie = sklep.prowizjaTeraz;

        void Draw(Garment garment, float rate)
        {
            // Cleared even for a locked garment, so old units are not paid or totalled again.
            garment.sprzedane = 0;
            if (!garment.unlocked)
                return;

            garment.week++;
            // With 200 000 subscribers and a rate of 0.005 the base is 1000 units, so between
            // about 970 and 1030 are sold.
            garment.sprzedane = channel.Host.Random.Range(0.97f, 1.03f) * ((float)channel.subs * rate);
        }
    }

    static void AddLastWeekToTotals(Sklep sklep)
    {
        foreach (var garment in (ReadOnlySpan<Garment>)[sklep.koszulka, sklep.bluza, sklep.polo])
        {
            sklep.SprzedanoWSumie += garment.sprzedane;
            sklep.SprzedanoWSumieKasa += sklep.IncomeFrom(garment);
        }
    }

    /// <summary>
    /// Whole division picks the age band: 0 or 1 gives the first, 2 or 3 the second, 4 and up the
    /// last. A commission that is not a key, such as the 0 a new Sklep starts with, gives zero
    /// rates and no sales.
    /// </summary>
    static Rates RatesFor(float commission, int weeksWithoutVideo) =>
        RatesByCommission.TryGetValue(commission, out var byAge) ? byAge[Math.Min(weeksWithoutVideo / 2, 2)] : default;
}
