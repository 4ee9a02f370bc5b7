namespace Ostrevia.Game;

/// <summary>The code that reads a hosted board and the code that writes it; one that the game has no use for is empty.</summary>
public sealed record BoardCodes(string PublicCode = "", string PrivateCode = "");
