namespace Ostrevia.Game.Shell;

/// <summary>The game's own review client: a dialog that leads to the store page, if one is set.</summary>
public sealed class ReviewPrompt(Uri? storePage) : Component, IReviewClient
{
    (Uri Page, TaskCompletionSource Answered)? open;

    public bool IsOpen => open is not null;

    public Task<ReviewInfo> RequestReviewFlow() => Task.FromResult(new ReviewInfo(storePage));

    public Task LaunchReviewFlow(ReviewInfo info)
    {
        if (info.StorePage is null)
            return Task.CompletedTask;

        open ??= (info.StorePage, new TaskCompletionSource());
        return open.Value.Answered.Task;
    }

    public void reviewAccepted()
    {
        var page = open?.Page;
        reviewDeclined();
        if (page is not null)
            Host.Browser?.Open(page);
    }

    public void reviewDeclined()
    {
        open?.Answered.SetResult();
        open = null;
    }
}
