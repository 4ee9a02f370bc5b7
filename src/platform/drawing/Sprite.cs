namespace Ostrevia.Platform;

/// <summary>Names a vector picture: "icons/home" is the asset art/icons/home.svg.</summary>
public sealed record Sprite(string Path);
