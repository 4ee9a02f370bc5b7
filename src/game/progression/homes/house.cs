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

    /// <summary>The office shows the homes rather than the room.</summary>
    public bool IsBrowsing { get; private set; }

    /// <summary>Purchases since the game was opened.</summary>
    public int HomesBought { get; private set; }

    public Home Shown => Home.All[whatHouse];

    public bool OwnsShown => whatHouse == 0 || domek[whatHouse];

    public bool CanAffordShown => channel.money >= Shown.Price;

    /// <summary>The home before the one shown has to be bought first.</summary>
    public bool ShownIsOutOfReach => whatHouse > 1 && !domek[whatHouse - 1];

    public bool CanBuyShown => !OwnsShown && !ShownIsOutOfReach && CanAffordShown;

    /// <summary>The week's rent in $: only the best home owned is paid for.</summary>
    public int Rent => Home.All[domek.Skip(1).TakeWhile(owned => owned).Count()].Rent;

    public override void Awake() => channel = Find<code>(SceneNames.Channel);

    public void ShowRoom() => IsBrowsing = false;

    /// <summary>Turns the office to the room.</summary>
    public void pokojClicked()
    {
        ShowRoom();
        channel.screens.sounds.click2.Play();
    }

    /// <summary>Turns the office to the homes, at the first of them.</summary>
    public void houseClicked()
    {
        (IsBrowsing, whatHouse) = (true, 0);
        channel.screens.sounds.click2.Play();
    }

    public void right() => Browse(whatHouse + 1);

    public void left() => Browse(whatHouse - 1);

    /// <summary>Buys the home shown.</summary>
    public void buyHouse()
    {
        if (!CanBuyShown)
            return;

        domek[whatHouse] = true;
        channel.money -= Shown.Price;
        whatViews = Shown.Views;
        HomesBought++;
        channel.screens.sounds.unlock.Play();
    }

    /// <summary>Moves back into the first home.</summary>
    public void StartOver()
    {
        Array.Clear(domek);
        (domek[0], whatViews) = (true, 1);
    }

    void Browse(int home)
    {
        if (home < 0 || home >= Home.All.Count)
            return;

        whatHouse = home;
        channel.screens.sounds.click.Play();
    }
}
