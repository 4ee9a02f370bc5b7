/*
 * Draws each chosen exhibit for each era and language, saves a screenshot of it and prints the
 * flaws found in its labels. The exit status is 1 if there are flaws and 0 if not.
 */
using System.CommandLine;
using Ostrevia.Gallery;

var folder = new Argument<DirectoryInfo>("folder") { Description = "Where the screenshots go." };
var only = new Option<string>("--only")
{
    Description = "Only the screens whose name contains this.",
    DefaultValueFactory = _ => "",
};
var command = new RootCommand("Draws every screen in every language, with an early and a late save.") { folder, only };

command.SetAction(arguments =>
{
    var target = Directory.CreateDirectory(arguments.GetRequiredValue(folder).FullName).FullName;
    var shots =
        from exhibit in Exhibit.All
        where exhibit.Name.Contains(arguments.GetRequiredValue(only))
        from era in Enum.GetValues<Era>()
        from language in Enum.GetValues<Language>()
        select (Exhibit: exhibit, Era: era, Language: language, File: $"{exhibit.Name}.{era}.{language}.png".ToLowerInvariant());

    // The shots are drawn in parallel, each with its own player, and finish in no fixed order;
    // sorting keeps the printed list steady from run to run.
    var flaws = shots.AsParallel().SelectMany(shot => Draw(shot.Exhibit, shot.Language, shot.Era, Path.Combine(target, shot.File))
        .Select(flaw => $"{shot.File}: {flaw}")).Order().ToList();
    flaws.ForEach(Console.WriteLine);
    return flaws.Count == 0 ? 0 : 1;
});

return command.Parse(args).Invoke();

static string[] Draw(Exhibit exhibit, Language language, Era era, string file)
{
    try
    {
        return exhibit.Visit(language, era, player =>
        {
            player.Shot(file);
            return exhibit.Flaws(player);
        });
    }
    catch (PlayException error)
    {
        // A way that cannot be played becomes a flaw of its shot, so that the other shots are
        // still drawn.
        return [error.Message];
    }
}
