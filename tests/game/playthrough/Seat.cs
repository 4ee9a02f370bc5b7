using System.Globalization;
using System.Text.RegularExpressions;
using Ostrevia.Gallery;

namespace Ostrevia.Game.Tests.Playthrough;

/// <summary>All that the bot has of the game: screen, pointer and keyboard. It accepts awards as they pop up.</summary>
sealed partial class Seat(TestGame game)
{
    /// <summary>No sound playthrough comes near this, so a bot that does is stuck.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromHours(4);

    TimeSpan timeAway;

    /// <summary>Time with the game open, adverts included.</summary>
    public TimeSpan TimePlayed => game.Game.Now - ScratchSave.StartTime - timeAway;

    public double Subscribers => Figure("subsText");

    public double Money => Figure("moneyText");

    public string? Read(string label) => game.Show(label);

    public bool Sees(string label) => Read(label) is not null;

    public bool CanPress(string control) => game.CanPress(control);

    /// <summary>The first number in a label, however it is shortened: "2 500$", "12.3K", "1.50MLN".</summary>
    public double Figure(string label)
    {
        var parts = Number().Match(Read(label) ?? throw new PlayException($"no {label} is on show")).Groups;
        var unit = parts["unit"].Value switch { "K" => 1e3, "M" or "MLN" => 1e6, "MLD" => 1e9, _ => 1 };
        return double.Parse(parts["digits"].Value.Replace(" ", ""), CultureInfo.InvariantCulture) * unit;
    }

    /// <summary>Large sums are shown rounded, so it takes a little to spare.</summary>
    public bool CanAfford(string priceLabel) => Money > Figure(priceLabel) * 1.01;

    public void Press(params IEnumerable<string> controls)
    {
        foreach (var control in controls)
            Do(() => game.Press(control));
    }

    public bool TryPress(string control)
    {
        var isOffered = CanPress(control);
        if (isOffered)
            Press(control);
        return isOffered;
    }

    public void Type(string field, string text) => Do(() => game.Type(field, text));

    public void Slide(string slider, float value) => Do(() => game.Slide(slider, value));

    public void Wait(double seconds) => Do(() => game.Wait(seconds));

    public void WatchAdvert(string control) => Do(() => game.WatchAdvert(control));

    public void MakePizzas() => Do(() => game.SendPizzas(1, 2, 3));

    public void ServeCustomers() => Do(() => game.ServeCustomers(true, true, true));

    public void Restart(double secondsAway)
    {
        timeAway += TimeSpan.FromSeconds(secondsAway);
        Do(() => game.Restart(secondsAway));
    }

    void Do(Action action)
    {
        action();
        while (Sees("subyText") && TimePlayed < Patience)
        {
            game.Wait(1);
            game.Press("subyClicked");
        }

        if (TimePlayed >= Patience)
            throw new PlayException($"the bot is stuck at: {string.Join(" ¦ ", game.Texts())}");
    }

    [GeneratedRegex(@"(?<digits>-?\d+( \d{3})*(\.\d+)?)(?<unit>MLN|MLD|M|K)?")]
    private static partial Regex Number();
}
