/*
 * Checks the Linux, Windows and macOS builds in one folder through Shape.Check and prints their
 * faults to the error stream. The exit status is 0 for no faults, 1 for some and 2 for wrong
 * arguments.
 */
using Ostrevia.Builds;

if (args is not [var artifacts])
{
    Console.Error.WriteLine("Usage: Ostrevia.Builds FOLDER (which holds the linux, windows and macos builds)");
    return 2;
}

var builds = new (string Folder, Func<string, IEnumerable<string>> Faults)[]
{
    ("linux", LinuxBuild.Faults), ("windows", WindowsBuild.Faults), ("macos", MacBuild.Faults),
};
var faults = builds
    .SelectMany(build => Shape.Check(Path.Combine(artifacts, build.Folder), build.Faults).Select(fault => $"{build.Folder}: {fault}"))
    .ToList();

faults.ForEach(Console.Error.WriteLine);
Console.WriteLine(faults.Count == 0 ? "Each build has the shape that its system expects." : $"{faults.Count} faults in the builds.");
return faults.Count == 0 ? 0 : 1;
