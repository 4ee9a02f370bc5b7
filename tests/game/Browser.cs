namespace Ostrevia.Game.Tests;

/// <summary>The pages that the game has opened.</summary>
sealed class Browser : List<Uri>, IBrowser
{
    public void Open(Uri page) => Add(page);
}
