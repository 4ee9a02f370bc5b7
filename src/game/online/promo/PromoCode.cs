namespace Ostrevia.Game.Online;

/// <summary>Why none of the promo lists could answer a redeem.</summary>
public enum PromoFailure { None, TooMany, Unreachable }

/// <summary>Promo codes: asks every promo list about the typed code and grants what they answer.</summary>
public sealed class PromoCode(BoardClient client, GameSettings settings) : Component
{
    public enum State { None, WaitingForResponse, ERROR, OK }

    /// <summary>More clusters than the refusal's one line shows at its smallest size, even in the narrowest letters.</summary>
    const int LongestRefusal = 200;

    /// <summary>The code being typed.</summary>
    public string inputCode = "";

    /// <summary>The press whose outcome the screen shows. Replies to earlier ones still grant their rewards.</summary>
    Attempt attempt = new(lists: 0);

    code channel = null!;

    public State state => attempt.State;

    /// <summary>A list's reason for refusing the code, shown only once it is sure that no other list accepts it.</summary>
    public string error => state == State.ERROR ? attempt.Error : "";

    /// <summary>Why no list could answer at all, once every request has failed; else <see cref="PromoFailure.None"/>.</summary>
    public PromoFailure failure => state == State.ERROR && attempt.Failed == attempt.Lists ? attempt.Failure : PromoFailure.None;

    /// <summary>The last reward granted since the screen was opened.</summary>
    public PromoReward? Reward { get; private set; }

    public int TimesRewarded { get; private set; }

    public override void Awake() => channel = Find<code>(SceneNames.Channel);

    /// <summary>Empties the screen for a new visit.</summary>
    public void Clear() => (inputCode, attempt, Reward) = ("", new(lists: 0), null);

    /// <summary>Asks the lists about the typed code. A press while they are still answering waits for those answers.</summary>
    public void RedeemCode()
    {
        if (state == State.WaitingForResponse)
            return;
        if (settings.PromoLists is not [{ Length: > 0 }, { Length: > 0 }, ..])
        {
            Host.Log.Write("You forgot to set the public code variable");
            return;
        }

        attempt = new(settings.PromoLists.Count);
        foreach (var list in settings.PromoLists)
            Scene.StartRoutine(WebService(client.Redeem(list, inputCode), attempt));
    }

    IEnumerable<Wait> WebService(WebRequest<string[]> request, Attempt asker)
    {
        yield return request;
        asker.Unanswered--;
        if (request.Error is { } why)
        {
            Host.Log.Write($"Error redeeming: {why}");
            asker.Failed++;
            // One list that turned the redeem away as one too many says that waiting will help.
            if (request.Status == (int)System.Net.HttpStatusCode.TooManyRequests)
                asker.Failure = PromoFailure.TooMany;
            else if (asker.Failure == PromoFailure.None)
                asker.Failure = PromoFailure.Unreachable;
        }

        switch (request.Reply ?? [])
        {
            case ["ERROR", var reason, ..]:
                asker.Error = OutsideText.OneLine(reason, LongestRefusal);
                break;
            case ["OK", var value, ..]:
                asker.IsAccepted = true;
                Grant(value);
                break;
        }
    }

    void Grant(string value)
    {
        if (PromoReward.Named(value) is not { } reward || reward.IsOwned?.Invoke(channel) == true)
            return;

        reward.Grant(channel);
        Reward = reward;
        TimesRewarded++;
        channel.screens.sounds.adSound.Play();
    }

    /// <summary>What the lists have answered to one press of the button.</summary>
    sealed class Attempt(int lists)
    {
        readonly bool isSent = lists > 0;

        public readonly int Lists = lists;
        public int Unanswered = lists;
        public int Failed;
        public PromoFailure Failure;
        public bool IsAccepted;
        public string Error = "";

        public State State =>
            !isSent ? State.None : IsAccepted ? State.OK : Unanswered > 0 ? State.WaitingForResponse : State.ERROR;
    }
}
