namespace Ostrevia.Gallery;

static partial class Exhibits
{
    public static readonly Exhibit[] Video =
    [
    ];
}
