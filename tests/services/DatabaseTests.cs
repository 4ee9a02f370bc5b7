namespace Ostrevia.Services.Tests;

public sealed class DatabaseTests : LocalServices
{
    [Fact]
    public void WritesThatShareACommitKeepTheirChangesWhenOneOfThemFails()
    {
        var kept = Enumerable.Range(0, 300).AsParallel().WithDegreeOfParallelism(16).Where(i =>
        {
            try
            {
                Database.Bulk(prepare =>
                {
                    var add = prepare("INSERT INTO entries (board, name, score) VALUES ('invite', ?1, 1)", 1);
                    add.Parameters[0].Value = $"n{i}";
                    add.ExecuteNonQuery();
                    if (i % 3 == 0)
                        throw new InvalidOperationException("A write that fails after its insert.");
                });
                return true;
            }
            catch (InvalidOperationException)
            {
                return false;
            }
        }).Select(i => $"n{i}").Order(StringComparer.Ordinal).ToList();

        var rows = Get($"lb/{Settings.InviteBoard.PublicCode}/pipe/").Body.TrimEnd('\n').Split('\n');
        Assert.Equal(Enumerable.Range(0, 300).Where(i => i % 3 != 0).Select(i => $"n{i}").Order(StringComparer.Ordinal), kept);
        Assert.Equal(kept.Select(name => $"{name}|1"), rows);
    }
}
