/*
 * Plays commands from a script or standard input against one windowless game, with the answers on
 * standard output. Bad arguments and exceptions both end in Fail, which writes an error line and
 * gives exit code 1.
 */
using System.CommandLine;
using System.Text;
using Ostrevia.Game;
using Ostrevia.Play;

var dataDir = new Option<string>("--data-dir") { Description = "The folder that holds the save.", Required = true };
// Nullable, so that 0 counts as a seed and only a missing one is drawn at random.
var seed = new Option<int?>("--seed") { Description = "Makes the game's luck repeat." };
var now = new Option<DateTime>("--now") { Description = "The wall clock at the start.", DefaultValueFactory = _ => DateTime.Now };
var server = new Option<string>("--server") { Description = "A server's address; without it the services run in the tool." };
var script = new Argument<FileInfo?>("script")
{
    Description = "A file of commands; without it, standard input.",
    Arity = ArgumentArity.ZeroOrOne,
};
var command = new RootCommand("Plays Ostrevia with no window, as fast as it can.") { dataDir, seed, now, server, script };

// Without the byte order mark, the output begins with the first answer itself.
var utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
using var answers = new StreamWriter(Console.OpenStandardOutput(), utf8) { NewLine = "\n" };

command.SetAction(arguments =>
{
    try
    {
        using var commands = new StreamReader(arguments.GetValue(script)?.OpenRead() ?? Console.OpenStandardInput(), utf8);
        // Disposed on leaving the try block, after Run has finished; a failure while quitting and
        // saving therefore still reaches the catch and turns the exit code to 1.
        using var player = new Player(new PlayOptions(arguments.GetRequiredValue(dataDir))
        {
            Seed = arguments.GetValue(seed) ?? Random.Shared.Next(),
            Now = arguments.GetValue(now),
            Server = GameSettings.ParseServer(arguments.GetValue(server)),
        });
        return new CommandLoop(player, answers).Run(commands) ? 0 : 1;
    }
    catch (Exception error)
    {
        return Fail(error.Message);
    }
});

var parsed = command.Parse(args);
// Errors are checked before Invoke, so a bad option is reported in the same form as a failure in
// play.
return parsed.Errors is [var first, ..] ? Fail(first.Message) : parsed.Invoke();

int Fail(string why)
{
    answers.WriteLine($"error: {why}");
    return 1;
}
