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

    /// <summary>The vlog's slot in the game grid; 0 before the skill.</summary>
    public ref int vlogiNumber => ref channel.library[VideoGame.Vlog].number;

    public override void Awake() => channel = Find<code>(SceneNames.Channel);
}
