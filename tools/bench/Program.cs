using Ostrevia.Bench;

await RankingBenchmark.Run(Console.Out);
