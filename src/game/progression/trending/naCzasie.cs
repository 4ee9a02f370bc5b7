namespace Ostrevia.Game.Progression;

/// <summary>The boost that a trending video gets.</summary>
public sealed class naCzasie : Component
{
}
