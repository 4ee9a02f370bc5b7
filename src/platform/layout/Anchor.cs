namespace Ostrevia.Platform;

/// <summary>Where an element sits in the room it is given.</summary>
public enum Anchor { Stretch, TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

public enum Align { Start, Center, End }

/// <summary>How an element places its children: on top of each other, side by side, or one below the other.</summary>
public enum Flow { Stack, Row, Column }
