namespace Ostrevia.Services;

/// <summary>An HTTP request, whatever carried it.</summary>
/// <param name="Method">GET, POST and so on.</param>
/// <param name="Target">The path as it was sent, still escaped, so that a name may hold a slash.</param>
/// <param name="Authorization">The value of the Authorization header.</param>
/// <param name="Body">The body; a host need not read more than one byte past <see cref="Limits.BodyBytes"/>.</param>
public sealed record Request(string Method, string Target, string? Authorization = null, ReadOnlyMemory<byte> Body = default);
