using System.Globalization;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using Ostrevia.Services.Storage;

namespace Ostrevia.Services.Api;

/// <summary>The plain-text requests below <c>lb/</c>: the version board, the invite board and the score boards.</summary>
sealed class BoardApi(BoardStore store, ServiceSettings settings)
{
    sealed record Board(string Key, BoardCodes Codes, bool AllowsDelete = false);

    static readonly Reply Done = Reply.Text("OK");
    static readonly Reply BadName = Reply.BadRequest("The name is empty, too long or would break a row");

    readonly Board[] boards =
    [
        new(BoardStore.VersionBoard, settings.VersionBoard),
        new("invite", settings.InviteBoard),
        .. settings.ScoreBoards.Select((codes, i) => new Board($"score-{i + 1}", codes, AllowsDelete: true)),
    ];

    public Reply Read(string publicCode) =>
        boards.FirstOrDefault(board => board.Codes.PublicCode == publicCode) is { } found
            ? Reply.Text(string.Concat(store.Read(found.Key).Select(entry => $"{entry.Name}|{entry.Score}\n")))
            : Reply.NotFound;

    public Reply Add(string privateCode, string name, string score)
    {
        if (Writable(privateCode) is not { } board)
            return Reply.NotFound;
        if (!Limits.IsField(name))
            return BadName;
        if (!int.TryParse(score, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
            return Reply.BadRequest("The score is not a whole number from 0 to 2147483647");

        store.Add(board.Key, name, number);
        return Done;
    }

    public Reply Delete(string privateCode, string name)
    {
        if (Writable(privateCode) is not { } board)
            return Reply.NotFound;
        if (!board.AllowsDelete)
            return new(HttpStatusCode.Forbidden, "Entries can be deleted from score boards only");
        if (!Limits.IsField(name))
            return BadName;

        store.Delete(board.Key, name);
        return Done;
    }

    Board? Writable(string privateCode) => boards.FirstOrDefault(board =>
        board.Codes.PrivateCode is { Length: > 0 } code
        && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(code), Encoding.UTF8.GetBytes(privateCode)));
}
