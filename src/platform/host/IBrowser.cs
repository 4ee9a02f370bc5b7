/*
 * Lets a game open a page through Host.Browser, which may be null.
 */
namespace Ostrevia.Platform;

public interface IBrowser
{
    void Open(Uri page);
}
