/*
 * Builds the command line for the benchmarks and runs the chosen ones in turn. A dictionary maps
 * each name to an action, which reads the options it needs from the parse result and writes to the
 * console. The same dictionary supplies the accepted names and the default, so a new entry there
 * can be chosen at once and also joins a run without arguments.
 */
using System.CommandLine;
using Ostrevia.Bench;

Option<string?> server = new("--server") { Description = "The server program that the load run measures, as a built dll" };
Option<string?> seeded = new("--seeded")
{
    Description = "A folder that keeps the load run's seeded database: filled on the first run, copied on the next",
};
Option<Language?> boardsIn = new("--boards-in") { Description = "Opens the boards in this process alone, in this language", Hidden = true };
// The asynchronous benchmarks are waited for inside their action, so one has finished before the
// next begins and they do not disturb each other's timings.
var benchmarks = new Dictionary<string, Action<ParseResult>>
{
    ["frames"] = _ => FrameBenchmark.Run(Console.Out),
    ["evening"] = _ => EveningBenchmark.Run(Console.Out),
    ["drawing"] = _ => DrawingBenchmark.Run(Console.Out),
    ["rankings"] = _ => RankingBenchmark.Run(Console.Out).Wait(),
    ["load"] = line => LoadBenchmark.Run(Console.Out, line.GetValue(server), line.GetValue(seeded)).Wait(),
    ["store"] = _ => StoreBenchmark.Run(Console.Out).Wait(),
    ["deep-pages"] = line => DeepPagesBenchmark.Run(Console.Out, line.GetValue(server), line.GetValue(seeded)).Wait(),
    ["full-board"] = line => FullBoardFlood.Run(Console.Out, line.GetValue(server)).Wait(),
    ["connections"] = line => ConnectionsBenchmark.Run(Console.Out, line.GetValue(server)).Wait(),
    ["log-flood"] = line => LogAfterFlood.Run(Console.Out, line.GetValue(server)).Wait(),
    ["held-lock"] = line => HeldLockReads.Run(Console.Out, line.GetValue(server)).Wait(),
    ["window"] = _ => WindowBenchmark.Run(Console.Out),
    ["scripts"] = _ => ScriptsBenchmark.Run(Console.Out),
    ["boards"] = line =>
    {
        // With the option absent the value is null and the pattern fails, which leads to the full
        // run. A given language goes to RunIn instead.
        if (line.GetValue(boardsIn) is { } language)
            BoardsBenchmark.RunIn(language, Console.Out);
        else
            BoardsBenchmark.Run(Console.Out);
    },
    ["hostile"] = _ => HostileReplyBenchmark.Run(Console.Out),
    ["joined-chain"] = _ => JoinedChainBenchmark.Run(Console.Out),
};

var names = new Argument<string[]>("benchmark")
{
    Description = "Which to run.",
    DefaultValueFactory = _ => [.. benchmarks.Keys],
};
// Unknown names are refused while parsing, so the dictionary lookup in the action cannot miss.
names.AcceptOnlyFromAmong([.. benchmarks.Keys]);
var command = new RootCommand("Measures the game and its services.") { names, server, seeded, boardsIn };
command.SetAction(arguments =>
{
    foreach (var name in arguments.GetRequiredValue(names))
    {
        // The heading is left out when a language is given, so the output then holds just what the
        // benchmark itself writes.
        if (arguments.GetValue(boardsIn) is null)
            Console.WriteLine($"== {name}");
        benchmarks[name](arguments);
    }
});

return command.Parse(args).Invoke();
