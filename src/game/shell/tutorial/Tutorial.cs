namespace Ostrevia.Game.Shell;

/// <summary>Leads a new player through the first video.</summary>
public sealed class Tutorial : Component
{
    /// <summary>The tutorial is done.</summary>
    public bool tutorialCheck;
}
