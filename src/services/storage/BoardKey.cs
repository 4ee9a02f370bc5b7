using System.Text;

namespace Ostrevia.Services.Storage;

/// <summary>
/// An entry's place in board order: the higher score first, and among equals the name whose UTF-8 bytes come first,
/// as the file orders them.
/// </summary>
sealed class BoardKey(int score, string name) : IComparable<BoardKey>
{
    readonly byte[] utf8 = Encoding.UTF8.GetBytes(name);

    public int Score { get; } = score;

    public string Name { get; } = name;

    public int CompareTo(BoardKey? other) => other is null ? 1
        : Score != other.Score ? other.Score.CompareTo(Score)
        : utf8.AsSpan().SequenceCompareTo(other.utf8);
}
