/*
 * Builds the command tree that the server's executable parses: the root serves over HTTP, while
 * its subcommands change the database and end. Each builder declares its arguments with their
 * validators and attaches an action that reads the parsed values back through the same option
 * objects. Validators run during parsing, so a refused value is reported before an action opens
 * the database. The data folder option is shared by the whole tree, which is how a management
 * command reaches the same database as the server.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Ostrevia.Services;
using Ostrevia.Services.Storage;

namespace Ostrevia.Server;

/// <summary>The command line: serving, and the management commands, which may run beside a live server.</summary>
static class Commands
{
    /// <summary>
    /// Recursive lets the subcommands take this option too, and their actions read it through this
    /// one instance. DoNotVerify returns the folder's path even if it does not exist yet; otherwise
    /// the lookup would come back empty and the default would be relative to the working directory.
    /// </summary>
    static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "The folder of the database and of settings.json",
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Ostrevia.Server"),
        Recursive = true,
    };

    public static RootCommand Root()
    {
        Option<string> urls = new("--urls")
        {
            Description = "The addresses to listen on, separated by semicolons",
            DefaultValueFactory = _ => "http://localhost:5000",
        };
        RootCommand root = new("Serves Ostrevia's rankings, boards and promo lists.")
        {
            urls, DataDir, new Command("promo", "Manages promo codes.") { AddPromo() }, PublishVersion(),
        };
        root.SetAction((line, stop) => HttpHost.Run(line.GetRequiredValue(urls), line.GetRequiredValue(DataDir), stop));
        return root;
    }

    static Command AddPromo()
    {
        var code = Field("code", "What players type");
        Argument<string> value = new("value") { Description = "The reward: dodatek, bonus, veryfication or 100k" };
        value.AcceptOnlyFromAmong([.. PromoStore.Values]);
        Option<int> list = new("--list") { Description = "The list to put it on", DefaultValueFactory = _ => 1 };
        // Compares the text as typed, before conversion to a number, so 01 is refused although it
        // equals 1.
        list.AcceptOnlyFromAmong("1", "2", "3", "4");
        // Nullable so that leaving it out reaches the store as null, for no limit, and stays
        // distinct from 0, which the validator lets through.
        Option<int?> uses = new("--uses")
        {
            Description = "How often it can be redeemed by all players together [default: without limit]",
        };
        uses.Validators.Add(result => RefuseNegative(result, "--uses"));
        Option<int> perPlayer = new("--per-player")
        {
            Description = "How often each player can redeem it",
            DefaultValueFactory = _ => 1,
        };
        perPlayer.Validators.Add(result => RefuseNegative(result, "--per-player"));

        Command command = new("add", "Puts a code on a promo list, or replaces it there.") { code, value, list, uses, perPlayer };
        command.SetAction(line =>
        {
            using var database = new Database(line.GetRequiredValue(DataDir));
            new PromoStore(database).Add(
                line.GetValue(list), line.GetRequiredValue(code), line.GetRequiredValue(value), line.GetValue(uses),
                line.GetValue(perPlayer));
            Console.WriteLine($"The code is on promo list {line.GetValue(list)}.");
        });
        return command;
    }

    static Command PublishVersion()
    {
        Argument<int> number = new("number") { Description = "45 for version 1.45; from version 2 on 100 × major + minor, 205 for 2.05" };
        number.Validators.Add(result => RefuseNegative(result, "The version"));

        Command command = new("publish-version", "Sets the newest version; older games show the update screen.") { number };
        command.SetAction(line =>
        {
            using var database = new Database(line.GetRequiredValue(DataDir));
            new BoardStore(database).PublishVersion(line.GetValue(number));
            Console.WriteLine($"The newest version is {line.GetValue(number)}.");
        });
        return command;
    }

    static Argument<string> Field(string name, string description)
    {
        Argument<string> argument = new(name) { Description = description };
        argument.Validators.Add(result =>
        {
            if (!result.Tokens.All(token => Limits.IsField(token.Value)))
                result.AddError($"The {name} must have 1 to {Limits.NameLength} characters, none of them '|' or a line break.");
        });
        return argument;
    }

    /// <summary>
    /// Looks at the raw text instead of the number: -5 is refused here, and so is -0, while abc
    /// passes and is left to the conversion to int. An option left out has no tokens, so its
    /// default is not checked.
    /// </summary>
    static void RefuseNegative(SymbolResult result, string what)
    {
        if (result.Tokens.Any(token => token.Value.StartsWith('-')))
            result.AddError($"{what} cannot be negative.");
    }
}
