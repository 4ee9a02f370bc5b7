namespace Ostrevia.Services;

/// <summary>The code that reads a board and the code that writes it. Without the second it cannot be written over HTTP.</summary>
public sealed record BoardCodes(string PublicCode, string? PrivateCode = null);
