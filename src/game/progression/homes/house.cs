namespace Ostrevia.Game.Progression;

/// <summary>The homes, which multiply views and cost rent.</summary>
public sealed class house : Component
{
    /// <summary>Which of the four homes are owned.</summary>
    public readonly bool[] domek = new bool[4];

    /// <summary>The views multiplier of the best home owned.</summary>
    public float whatViews;

    code channel = null!;

    /// <summary>The home shown in the browser, as an index into <see cref="Home.All"/>.</summary>
    public int whatHouse { get; private set; }

    public Home Shown => Home.All[whatHouse];

    public bool OwnsShown => whatHouse == 0 || domek[whatHouse];

    public bool CanAffordShown => channel.money >= Shown.Price;

    /// <summary>The home before the one shown has to be bought first.</summary>
    public bool ShownIsOutOfReach => whatHouse > 1 && !domek[whatHouse - 1];

    /// <summary>The week's rent in $: only the best home owned is paid for.</summary>
    public int Rent => Home.All[domek.Skip(1).TakeWhile(owned => owned).Count()].Rent;

    public override void Awake() => channel = Find<code>(SceneNames.Channel);

    public void ShowFirst() => whatHouse = 0;

    public void right() => Browse(whatHouse + 1);

    public void left() => Browse(whatHouse - 1);

    /// <summary>Buys the home shown.</summary>
    public void buyHouse()
    {
        if (OwnsShown || ShownIsOutOfReach || !CanAffordShown)
            return;

        domek[whatHouse] = true;
        channel.money -= Shown.Price;
        whatViews = Shown.Views;
        channel.screens.sounds.unlock.Play();
    }

    void Browse(int home)
    {
        if (home < 0 || home >= Home.All.Count)
            return;

        whatHouse = home;
        channel.screens.sounds.click.Play();
    }
}
