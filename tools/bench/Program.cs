using System.CommandLine;
using Ostrevia.Bench;

var benchmarks = new Dictionary<string, Action>
{
    ["frames"] = () => FrameBenchmark.Run(Console.Out),
    ["evening"] = () => EveningBenchmark.Run(Console.Out),
    ["drawing"] = () => DrawingBenchmark.Run(Console.Out),
    ["rankings"] = () => RankingBenchmark.Run(Console.Out).Wait(),
    ["load"] = () => LoadBenchmark.Run(Console.Out).Wait(),
    ["store"] = () => StoreBenchmark.Run(Console.Out).Wait(),
    ["window"] = () => WindowBenchmark.Run(Console.Out),
    ["scripts"] = () => ScriptsBenchmark.Run(Console.Out),
    ["hostile"] = () => HostileReplyBenchmark.Run(Console.Out),
};

var names = new Argument<string[]>("benchmark")
{
    Description = "Which to run.",
    DefaultValueFactory = _ => [.. benchmarks.Keys],
};
names.AcceptOnlyFromAmong([.. benchmarks.Keys]);
var command = new RootCommand("Measures the game and its services.") { names };
command.SetAction(arguments =>
{
    foreach (var name in arguments.GetRequiredValue(names))
    {
        Console.WriteLine($"== {name}");
        benchmarks[name]();
    }
});

return command.Parse(args).Invoke();
