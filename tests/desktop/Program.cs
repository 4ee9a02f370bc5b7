namespace Ostrevia.Desktop.Tests;

/// <summary>
/// The tests' own entry, for a test that needs a game in a process of its own: the game's fonts are read once a process,
/// so only a fresh one starts with none of them read.
/// </summary>
static class Program
{
    static int Main(string[] args) => args is [WindowStartTests.Command, var dataDir] ? WindowStartTests.Play(dataDir) : 2;
}
