/*
 * Draws the icon files and writes them into the one folder given, over any already there.
 */
using Ostrevia.Icons;

if (args is not [var folder])
{
    Console.Error.WriteLine("Usage: Ostrevia.Icons FOLDER (the desktop build's packaging folder)");
    return 1;
}

Directory.CreateDirectory(folder);
foreach (var (name, bytes) in IconSet.Files())
    File.WriteAllBytes(Path.Combine(folder, name), bytes);

return 0;
