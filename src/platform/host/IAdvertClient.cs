namespace Ostrevia.Platform;

public enum AdvertResult { Finished, Skipped, Failed }

/// <summary>Shows rewarded adverts.</summary>
public interface IAdvertClient
{
    void Initialize(string gameId);

    bool IsReady(string placement);

    /// <summary>Shows an advert and reports once, after it has closed, how it ended.</summary>
    void Show(string placement, Action<AdvertResult> onResult);
}
