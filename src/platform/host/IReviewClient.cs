namespace Ostrevia.Platform;

/// <summary>What a review flow needs in order to be launched.</summary>
/// <param name="StorePage">Where reviews are written; null if there is no such place.</param>
public sealed record ReviewInfo(Uri? StorePage);

/// <summary>Asks the player for a review. Whether anything is shown is the client's decision.</summary>
public interface IReviewClient
{
    Task<ReviewInfo> RequestReviewFlow();

    /// <summary>Completes when the player has answered, or at once if nothing is shown.</summary>
    Task LaunchReviewFlow(ReviewInfo info);
}
