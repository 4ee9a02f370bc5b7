namespace Ostrevia.Game.Progression;

/// <summary>The skill tree: points bought with money and spent on skills.</summary>
public sealed class Tree : Component
{
    /// <summary>Points not yet spent.</summary>
    public int treePoints;

    /// <summary>The price of the next point in $.</summary>
    public float priceTreeInt;

    /// <summary>Points bought with money so far.</summary>
    public int levelTreePrice;

    /// <summary>Skills unlocked so far.</summary>
    public int tree;

    /// <summary>Vlogs can be recorded.</summary>
    public bool vlogi;

    /// <summary>The channel can stream.</summary>
    public bool live;

    /// <summary>Streams collect donations.</summary>
    public bool donate;

    /// <summary>Cuts to the commission on donations, 0 to 2.</summary>
    public int prowizjaDonate;

    /// <summary>The three skills that bring more subscribers.</summary>
    public readonly bool[] suby = new bool[3];

    /// <summary>The three skills that raise the chance of trending.</summary>
    public readonly bool[] czasie = new bool[3];

    /// <summary>The two skills that shorten the pizza job's rest.</summary>
    public readonly bool[] pizza = new bool[2];

    code channel = null!;

    /// <summary>The node tapped last; it outlasts the screen but is not saved.</summary>
    public Skill? Selected { get; private set; }

    /// <summary>The details of the selected node are on show.</summary>
    public bool DetailsOpen { get; private set; }

    /// <summary>The selected node was unlocked after it was tapped.</summary>
    public bool JustUnlocked { get; private set; }

    /// <summary>The screen is on its second page, where points are bought and earned.</summary>
    public bool OnPointsPage { get; private set; }

    public bool CanAffordPoint => channel.money >= priceTreeInt;

    /// <summary>The vlog also needs a game: it takes the next slot of the grid, and the first is kept for that game.</summary>
    public bool CanUnlock => Selected is { } skill && skill.IsOnOffer(this) && treePoints >= skill.Cost
        && (skill != Skills.Vlog || channel.library.games > 0);

    GameSounds Sounds => channel.screens.sounds;

    public override void Awake() => channel = Find<code>(SceneNames.Channel);

    public void Select(Skill skill) => (Selected, DetailsOpen, JustUnlocked) = (skill, true, false);

    public void CloseDetails() => DetailsOpen = false;

    public void ShowFirstPage() => OnPointsPage = false;

    /// <summary>Turns to the second page.</summary>
    public void plusTree() => TurnPage(toPoints: true);

    /// <summary>Turns back to the nodes.</summary>
    public void minusTree() => TurnPage(toPoints: false);

    /// <summary>Spends points on the selected node, and offers more points when few are left.</summary>
    public void unlock()
    {
        if (Selected is not { } skill || skill.IsOwned(this))
            return;

        if (CanUnlock)
        {
            skill.Grant(this);
            treePoints -= skill.Cost;
            tree++;
            JustUnlocked = true;
            Sounds.buyGame.Play();
        }

        if (treePoints <= skill.PaneAt)
            plusTree();
    }

    /// <summary>Buys a point with money; each makes the next dearer.</summary>
    public void buyTree()
    {
        if (!CanAffordPoint)
            return;

        channel.money -= priceTreeInt;
        priceTreeInt *= levelTreePrice == 0 ? Host.Random.Range(2, 4) : Host.Random.Range(1.5f, 2f);
        levelTreePrice++;
        GainPoint();
    }

    /// <summary>Earns a point by an advert.</summary>
    public void treeAd() => channel.adverts.Show(GainPoint);

    /// <summary>A rebirth spares the vlog, the third subscriber skill, the pizza skills and the commission cuts.</summary>
    public void StartOver()
    {
        live = donate = suby[0] = suby[1] = false;
        Array.Clear(czasie);
        (treePoints, tree, priceTreeInt) = (0, 1, 100);
    }

    internal void AddVlog()
    {
        vlogi = true;
        channel.library.Add(VideoGame.Vlog);
    }

    void GainPoint()
    {
        treePoints++;
        Sounds.earn.Play();
    }

    void TurnPage(bool toPoints)
    {
        OnPointsPage = toPoints;
        Sounds.click.Play();
    }
}
