/*
 * Runs the command given in the arguments, turning file, database and JSON failures into exit code
 * 1.
 */
using System.CommandLine;
using System.Data.Common;
using System.Text.Json;
using Ostrevia.Server;

try
{
    // The library's default handler would catch exceptions before the filter below saw them.
    return await Commands.Root().Parse(args).InvokeAsync(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception e) when (e is IOException or UnauthorizedAccessException or DbException or JsonException)
{
    Console.Error.WriteLine($"error: {e.Message}");
    return 1;
}
