using Ostrevia.Services.Storage;

namespace Ostrevia.Gallery;

/// <summary>One screen or pop-up, and the play commands, separated by semicolons, that lead to it from the main menu.</summary>
/// <param name="Keys">Saved keys that the way there needs, laid over the early or the late save.</param>
public sealed record Exhibit(string Name, string Commands, object? Keys = null)
{
    public static IReadOnlyList<Exhibit> All { get; } =
    [
        .. Exhibits.Shell, .. Exhibits.Video, .. Exhibits.Shops, .. Exhibits.Partner, .. Exhibits.Progression, .. Exhibits.Jobs,
        .. Exhibits.Rankings, .. Exhibits.Codes, .. Exhibits.Scripts,
    ];

    /// <summary>The names of the script boards, in every script and sign that the game has a face for.</summary>
    public static IReadOnlyList<string> NamesInEveryScript => [.. Exhibits.WorldNames.SelectMany(board => board)];

    /// <summary>The online board among rivals of these names, each of which must be on show and drawn whole.</summary>
    public static Exhibit Board(string name, params string[] names) => Exhibits.WorldBoard(name, names);

    /// <summary>Keys for the early save alone: modest figures for a screen that a new channel would show empty.</summary>
    public object? Early { get; init; }

    /// <summary>Changes the data folder before the game starts.</summary>
    public Action<string>? Prepare { get; init; }

    /// <summary>Puts on the game's own services what the way there needs.</summary>
    public Action<Database>? Serve { get; init; }

    /// <summary>Brings about what only luck would, once the commands have run.</summary>
    public Action<Scene>? Force { get; init; }

    /// <summary>Further steps after the commands, for a way that depends on what the screen shows.</summary>
    public Action<Player>? Then { get; init; }

    /// <summary>Plays up to the screen, lets it come to rest and hands it over.</summary>
    public T Visit<T>(Language language, Era era, Func<Player, T> look)
    {
        var options = ScratchSave.InNewFolder(ScratchSave.Json(language, Saves.Of(era), era == Era.Early ? Early : null, Keys));
        try
        {
            Prepare?.Invoke(options.DataDir);
            if (Serve is not null)
            {
                using var database = new Database(options.DataDir);
                Serve(database);
            }

            using var player = new Player(options);
            foreach (var command in Commands.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
                player.Execute(command);
            Force?.Invoke(player.Game.Scene);
            Then?.Invoke(player);
            player.Wait(0.6);
            return look(player);
        }
        finally
        {
            Directory.Delete(options.DataDir, recursive: true);
        }
    }

    /// <summary>Texts that must be on show, each within one label.</summary>
    public IReadOnlyList<string> Shows { get; init; } = [];

    /// <summary>The labels on show that are cut short or lack a glyph, and the texts that should be on show but are not.</summary>
    public string[] Flaws(Player player)
    {
        var labels = player.Screen.Readable().OfType<Label>().ToList();
        return
        [
            .. from label in labels
               where label.LacksGlyph || (label.IsCut && !label.MayBeCut)
               select $"{(label.LacksGlyph ? "no glyph in" : "no room for")} \"{label.PlainText}\"",
            .. from text in Shows
               where !labels.Exists(label => label.PlainText.Contains(text, StringComparison.Ordinal))
               select $"\"{text}\" is not on show",
        ];
    }
}
