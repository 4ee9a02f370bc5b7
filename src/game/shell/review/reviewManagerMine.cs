namespace Ostrevia.Game.Shell;

/// <summary>Runs the store review flow. A failure is logged and changes nothing in the game.</summary>
public sealed class reviewManagerMine(IReviewClient _reviewManager) : Component
{
    public IEnumerable<Wait> RequestReview()
    {
        var request = _reviewManager.RequestReviewFlow();
        yield return Wait.Until(() => request.IsCompleted);
        if (Failed(request))
            yield break;

        var _reviewInfo = request.Result;
        var launch = _reviewManager.LaunchReviewFlow(_reviewInfo);
        yield return Wait.Until(() => launch.IsCompleted);
        Failed(launch);
    }

    bool Failed(Task step)
    {
        if (!step.IsCompletedSuccessfully)
            Host.Log.Write("ERROR");
        return !step.IsCompletedSuccessfully;
    }
}
