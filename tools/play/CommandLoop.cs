namespace Ostrevia.Play;

/// <summary>Reads commands a line at a time and answers each with exactly one line.</summary>
public sealed class CommandLoop(Player player, TextWriter answers)
{
    /// <summary>Runs until the input ends. Returns whether every command succeeded.</summary>
    public bool Run(TextReader commands)
    {
        var succeeded = true;
        while (commands.ReadLine() is { } line)
        {
            if (string.IsNullOrWhiteSpace(line))
                continue;

            string answer;
            try
            {
                answer = player.Game.Scene.QuitRequested
                    ? throw new PlayException("the game has closed")
                    : player.Execute(line.TrimStart());
            }
            catch (Exception error)
            {
                (answer, succeeded) = ($"error: {error.Message}", false);
            }

            // Play outruns the disk here; what has been answered must survive a kill like any other play.
            player.Game.Data.Store.WaitUntilWritten();
            // A label may hold a server's or another player's text: what reaches the terminal is plain.
            answers.WriteLine(OutsideText.Escape(answer.ReplaceLineEndings("\\n")));
            answers.Flush();
        }

        return succeeded;
    }
}
