using System.Security.Cryptography;
using System.Text;

namespace Ostrevia.Services.Storage;

/// <summary>Accounts and their sessions. Device identifiers and tokens are credentials, so only their hashes are kept.</summary>
public sealed class PlayerStore(Database database)
{
    const string Bearer = "Bearer ";

    /// <summary>Like <see cref="Login"/>; the task completes once the session is on disk.</summary>
    public Task<Session> LoginAsync(string deviceId) => database.AtomicallyAsync(() => Login(deviceId));

    /// <summary>Starts a session for the device, creating its account if need be and ending its earlier session.</summary>
    public Session Login(string deviceId)
    {
        var token = RandomNumberGenerator.GetHexString(64, lowercase: true);
        return database.Write(
            """
            INSERT INTO players (public_id, device_hash, session_hash) VALUES (?1, ?2, ?3)
            ON CONFLICT (device_hash) DO UPDATE SET session_hash = ?3
            RETURNING id, public_id
            """,
            row => new Session(row.GetInt64(0), row.GetString(1), token),
            RandomNumberGenerator.GetHexString(16), Hash(deviceId), Hash(token)).Single();
    }

    /// <summary>The session that an Authorization header of the form "Bearer TOKEN" stands for, if any.</summary>
    internal Session? Find(string? authorization) =>
        authorization is { } header && header.StartsWith(Bearer, StringComparison.OrdinalIgnoreCase)
            ? FindToken(header[Bearer.Length..])
            : null;

    Session? FindToken(string token) => database.Query(
        "SELECT id, public_id FROM players WHERE session_hash = ?1",
        row => new Session(row.GetInt64(0), row.GetString(1), token), Hash(token)).SingleOrDefault();

    public Task RenameAsync(long player, string name) => database.AtomicallyAsync(() => Rename(player, name));

    public void Rename(long player, string name) => database.Execute("UPDATE players SET name = ?2 WHERE id = ?1", player, name);

    static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));
}
