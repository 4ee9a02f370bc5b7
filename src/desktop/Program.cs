/*
 * Parses the command line and plays the game, turning expected failures into one line on standard
 * error and exit code 1. The action registered on the command runs only through the last line's
 * Invoke, once parsing has found no error.
 */
using System.CommandLine;
using Ostrevia.Desktop;
using Ostrevia.Game;
using Ostrevia.Game.Persistence;

WarmUp.Begin();

var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder that holds the save.",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        OstreviaGame.Title),
};
var server = new Option<string>("--server") { Description = "A server's address; without it the services run in the game." };
var command = new RootCommand("Run a video channel.") { dataDir, server };

command.SetAction(arguments =>
{
    try
    {
        DesktopGame.Run(arguments.GetRequiredValue(dataDir), GameSettings.ParseServer(arguments.GetValue(server)));
        return 0;
    }
    catch (DataFolderInUseException error)
    {
        // Started from a launcher, standard error goes unseen.
        var failed = Fail(error.Message);
        SystemMessage.Show(SecondCopy.Message(error.Folder));
        return failed;
    }
    catch (Exception error) when (error is SdlException or FormatException)
    {
        return Fail(error.Message);
    }
});

// Refuses an empty value or the path of an existing file; a folder that does not exist yet passes.
// The default brings no token, so it is not checked here.
dataDir.Validators.Add(result =>
{
    if (result.Tokens is [{ Value: var folder }] && (folder.Length == 0 || File.Exists(folder)))
        result.AddError($"--data-dir needs a folder, not '{folder}'.");
});

var parsed = command.Parse(args);
// Reports just the first error, in the same form as other failures, without reaching Invoke.
return parsed.Errors is [var first, ..] ? Fail(first.Message) : parsed.Invoke();

static int Fail(string why)
{
    Console.Error.WriteLine($"{OstreviaGame.Title}: {why}");
    return 1;
}
