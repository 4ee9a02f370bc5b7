namespace Ostrevia.Play;

public sealed record PlayOptions(string DataDir)
{
    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>The wall clock at the start; it moves on with play.</summary>
    public DateTime Now { get; init; } = DateTime.Now;

    /// <summary>Null for the services inside the process.</summary>
    public Uri? Server { get; init; }

    public IDebugLog Log { get; init; } = new TextWriterLog(Console.Error);

    /// <summary>Swaps parts of the host before the game starts.</summary>
    public Func<Host, Host> Customize { get; init; } = host => host;
}
