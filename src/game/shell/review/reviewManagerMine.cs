namespace Ostrevia.Game.Shell;

/// <summary>Runs the store review flow. A failure is logged and changes nothing in the game.</summary>
public sealed class reviewManagerMine(IReviewClient _reviewManager) : Component
{
    public IEnumerable<Wait> RequestReview()
    {
        var request = _reviewManager.RequestReviewFlow();
        yield return Wait.Until(() => request.IsCompleted);

        var flow = request.IsCompletedSuccessfully ? _reviewManager.LaunchReviewFlow(request.Result) : request;
        yield return Wait.Until(() => flow.IsCompleted);
        if (!flow.IsCompletedSuccessfully)
            Host.Log.Write("ERROR");
    }
}
