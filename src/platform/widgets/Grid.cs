namespace Ostrevia.Platform;

/// <summary>Cells of equal width, filled row by row. A hidden cell keeps its place.</summary>
public sealed class Grid : Column
{
    public Grid(int columns, float gap, IEnumerable<Element> cells)
    {
        Gap = gap;
        Add(cells.Chunk(columns).Select(row => new Row
        {
            Gap = gap,
            Children = [.. Enumerable.Range(0, columns).Select(i => Place(row.ElementAtOrDefault(i)))],
        }));
    }

    static Element Place(Element? cell) => new() { Width = Length.Fill, Children = cell is null ? [] : [cell] };
}
