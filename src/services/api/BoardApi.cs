/*
 * Serves boards of named scores as text rows of name, bar and score, with access decided by the
 * code in the request. A public code finds a board for reading, a private one for writing, and an
 * unmatched code gives NotFound before anything else is checked. The boards are set up once from
 * the settings, and the store knows them only by their keys.
 */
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
    /// <summary>A full board takes no name whose score is below all of its own.</summary>
    static readonly Reply Full = new(HttpStatusCode.InsufficientStorage, "The board takes no more names");

    /// <summary>
    /// A score board's key comes from its position in the settings, the first being score-1.
    /// Reordering or removing codes there therefore ties the remaining ones to other boards'
    /// entries, while appending leaves the existing ones alone.
    /// </summary>
    readonly Board[] boards =
    [
        new(BoardStore.VersionBoard, settings.VersionBoard),
        new("invite", settings.InviteBoard),
        .. settings.ScoreBoards.Select((codes, i) => new Board($"score-{i + 1}", codes, AllowsDelete: true)),
    ];

    /// <summary>A page of the board from the place <paramref name="start"/> on, as many rows as fit in one reply.</summary>
    public Reply Read(string publicCode, string? start)
    {
        if (Readable(publicCode) is not { } board)
            return Reply.NotFound;

        var from = 0;
        // NumberStyles.None takes digits only, so -1, +5 and 1,000 are refused, as is 2147483648,
        // which overflows.
        if (start is not null && !int.TryParse(start, NumberStyles.None, CultureInfo.InvariantCulture, out from))
            return Reply.BadRequest("The start is not a whole number from 0 to 2147483647");

        StringBuilder page = new();
        var bytes = 0;
        foreach (var (name, score) in store.Read(board.Key, from))
        {
            var row = $"{name}|{score}\n";
            // Counted in UTF-8 bytes and before the row is appended, so a row is sent whole or not
            // at all. The store yields entries lazily, so stopping here also ends its reading.
            bytes += Encoding.UTF8.GetByteCount(row);
            if (bytes > Limits.ReplyBytes)
                break;
            page.Append(row);
        }
        return Reply.Text(page.ToString());
    }

    /// <summary>The rows of the names asked for that the board holds, in board order.</summary>
    public Reply Find(string publicCode, string[] names)
    {
        if (Readable(publicCode) is not { } board)
            return Reply.NotFound;
        // The length is tested first, so an overlong list is refused without checking its names.
        // Repeated names count towards the limit, though the store looks each up once.
        if (names is [] || names.Length > Limits.NamedRows || !names.All(Limits.IsField))
            return Reply.BadRequest($"Ask for 1 to {Limits.NamedRows} names, each of them one that a board can hold");

        return Reply.Text(string.Concat(store.Find(board.Key, names).Select(entry => $"{entry.Name}|{entry.Score}\n")));
    }

    public async Task<Reply> Add(string privateCode, string name, string score)
    {
        if (Writable(privateCode) is not { } board)
            return Reply.NotFound;
        if (!Limits.IsField(name))
            return BadName;
        if (!int.TryParse(score, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
            return Reply.BadRequest("The score is not a whole number from 0 to 2147483647");

        // Done does not mean that the score changed: a name already on the board keeps a higher
        // one and is still accepted.
        return await store.AddAsync(board.Key, name, number, settings.BoardSize) ? Done : Full;
    }

    public async Task<Reply> Delete(string privateCode, string name)
    {
        if (Writable(privateCode) is not { } board)
            return Reply.NotFound;
        if (!board.AllowsDelete)
            return new(HttpStatusCode.Forbidden, "Entries can be deleted from score boards only");
        if (!Limits.IsField(name))
            return BadName;

        // Deleting a name that the board does not hold changes nothing and also gives Done.
        await store.DeleteAsync(board.Key, name);
        return Done;
    }

    Board? Readable(string publicCode) => boards.FirstOrDefault(board => board.Codes.PublicCode == publicCode);

    /// <summary>
    /// A board whose private code is null or empty matches no request, so nothing can be written to
    /// it through here. FixedTimeEquals keeps the time taken from telling how many leading bytes of
    /// a guess were right; codes of different lengths are simply unequal.
    /// </summary>
    Board? Writable(string privateCode) => boards.FirstOrDefault(board =>
        board.Codes.PrivateCode is { Length: > 0 } code
        && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(code), Encoding.UTF8.GetBytes(privateCode)));
}
