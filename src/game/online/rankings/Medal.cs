namespace Ostrevia.Game.Online;

/// <summary>The mark of one of the first three places.</summary>
sealed record Medal(Sprite Picture, Color Color)
{
    static readonly Medal[] Podium =
    [
        new(new("ranking/medal-gold"), Color.Hex(0xF3C510)),
        new(new("ranking/medal-silver"), Color.Hex(0xB9C2D6)),
        new(new("ranking/medal-bronze"), Color.Hex(0xD9701F)),
    ];

    /// <summary>The shape of a medal, for a silhouette where none has been won.</summary>
    public static Sprite Any => Podium[0].Picture;

    /// <summary>Null below the podium; position 0 is the best.</summary>
    public static Medal? At(int position) => position is >= 0 and < 3 ? Podium[position] : null;
}
