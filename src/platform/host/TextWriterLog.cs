/*
 * Writes lines through a synchronized wrapper, so calls from several threads take turns.
 */
namespace Ostrevia.Platform;

public sealed class TextWriterLog(TextWriter writer) : IDebugLog
{
    readonly TextWriter writer = TextWriter.Synchronized(writer);

    public void Write(string line) => writer.WriteLine(line);
}
