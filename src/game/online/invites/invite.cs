using System.Globalization;
using System.Net;

namespace Ostrevia.Game.Online;

/// <summary>Invite codes: redeeming a friend's, and the rewards for one's own. The invite board counts the uses.</summary>
public sealed class invite(BoardClient client, GameSettings settings) : BoardReader<Highscore9>(client, settings.InviteBoard)
{
    public const int UsesForAnimatedName = 5;
    public const int UsesForFifa = 10;
    const int SubscribersToRedeem = 500;
    const int RedeemReward = 250;

    /// <summary>The most uses that the game holds: the save's limit for a count, which leaves room for one more.</summary>
    static readonly int MostUses = (int)Persistence.KeyTable.Count.Max;

    /// <summary>How many players have redeemed this player's code.</summary>
    public int ileInvited;

    /// <summary>The animated channel name has been earned.</summary>
    public bool checkAnimowana;

    /// <summary>FIFA has been granted.</summary>
    public bool checkFifa;

    /// <summary>This player has redeemed a code.</summary>
    public bool checkWpisane;

    /// <summary>The code that this player redeemed.</summary>
    public string wpisany = "";

    /// <summary>The code being typed.</summary>
    public string wpisanyKod = "";

    /// <summary>Which of the two gift panels are turned to the page that tells their reward.</summary>
    public readonly bool[] detailsInt = new bool[2];

    /// <summary>The redeemed code's use is still to be counted.</summary>
    bool check;

    /// <summary>The count that a raise whose reply never came asked for; a board that shows it has the use already.</summary>
    int? raisedTo;

    /// <summary>The recruitment screen is waiting for the own code's count.</summary>
    bool checkInvited;

    code channel = null!;

    /// <summary>Why the typed code was refused, until it is edited or the screen is closed.</summary>
    public Text? kodText { get; private set; }

    public int TimesRefused { get; private set; }

    CanvasManager Screens => channel.screens;

    public override void Awake() => channel = Find<code>(SceneNames.Channel);

    public override void Update() => checkAnimowana |= ileInvited >= UsesForAnimatedName;

    /// <summary>Opens the recruitment screen. FIFA goes by the count that was shown last, not by the one about to be.</summary>
    public void recruterClicked()
    {
        Screens.CanvasRecruter.Visible = true;
        Array.Clear(detailsInt);
        if (ileInvited >= UsesForFifa && !checkFifa)
        {
            channel.library.Add(VideoGame.Fifa);
            checkFifa = true;
            Screens.sounds.unlock.Play();
        }

        checkInvited = true;
        TakeOwnCount();
    }

    public void recruterBack() => (Screens.CanvasRecruter.Visible, checkInvited, kodText) = (false, false, null);

    /// <summary>Turns the page of gift panel 1 or 2.</summary>
    public void giftClicked(int panel)
    {
        detailsInt[panel - 1] ^= true;
        Screens.sounds.click.Play();
    }

    public void Type(string text) => (wpisanyKod, kodText) = (text, null);

    /// <summary>Redeems the typed code. Any well-formed code will do, and the money does not wait for the board.</summary>
    public void wykorzystaj()
    {
        if (checkWpisane)
            return;

        kodText = Refusal(wpisanyKod);
        if (kodText is not null)
        {
            TimesRefused++;
            return;
        }

        channel.money += RedeemReward;
        (checkWpisane, wpisany, check) = (true, wpisanyKod, true);
        AddNewHighscore(wpisany, 0);
        Screens.sounds.earn.Play();
    }

    /// <summary>A count beyond what the save holds is taken as the most it holds, so that play never holds what it refuses.</summary>
    protected override Highscore9? Parse(string username, string score) =>
        int.TryParse(score, CultureInfo.InvariantCulture, out var uses) && uses >= 0
            ? new Highscore9(username, Math.Min(uses, MostUses))
            : null;

    /// <summary>The own code's row, and while its use is still to be counted, the redeemed code's.</summary>
    protected override IReadOnlyCollection<string> Names =>
        [.. new[] { Screens.usernameCode, check ? wpisany : "" }.Where(name => name.Length > 0).Distinct()];

    protected override void OnHighscoresDownloaded()
    {
        TakeOwnCount();
        CountUse();
    }

    Text? Refusal(string typed) => typed switch
    {
        { Length: < 5 } => InviteTexts.TooShort,
        { Length: > 6 } => InviteTexts.TooLong,
        _ when !HasCodeForm(typed) => InviteTexts.Wrong,
        _ when typed == Screens.usernameCode => InviteTexts.OwnCode,
        _ when channel.subs < SubscribersToRedeem => InviteTexts.TooFewSubscribers,
        _ => default(Text?),
    };

    /// <summary>A letter and three digits at the start, and a letter at the end.</summary>
    static bool HasCodeForm(string typed) =>
        char.IsAsciiLetter(typed[0]) && typed[1..4].All(char.IsAsciiDigit) && char.IsAsciiLetter(typed[^1]);

    void TakeOwnCount()
    {
        if (!checkInvited || UsesOf(Screens.usernameCode) is not { } uses)
            return;

        Host.Log.Write("DZIALA");
        (ileInvited, checkInvited) = (uses, false);
    }

    /// <summary>
    /// Counts from a board read after the redeem: an older copy would overwrite the uses made since. A code that the read
    /// asked for and did not find has no uses yet, even when the upload that should have entered it failed.
    /// </summary>
    void CountUse()
    {
        if (!check || (UsesOf(wpisany) is null && NamesRead?.Contains(wpisany) != true))
            return;

        check = false;
        if (UsesOf(wpisany) >= raisedTo)
        {
            raisedTo = null;
            return;
        }

        Scene.StartRoutine(Raise(UsesOf(wpisany) ?? 0));
    }

    /// <summary>
    /// A raise that failed is tried again from the next read. One that may have reached the server, its reply lost, counts
    /// as done once a read shows its count, so that it is not counted twice. One that the board refused is final.
    /// </summary>
    IEnumerable<Wait> Raise(int uses)
    {
        var request = SendHighscore(wpisany, uses + 1);
        yield return request;
        if (request.Error is null)
            raisedTo = null;
        else if (IsRefusal(request.Status))
        {
            // Final for this run: asking again would change nothing.
            raisedTo = null;
            Host.Log.Write($"The invite board refused to count the code's use ({request.Error}); it is not asked again");
        }
        else
            (check, raisedTo) = (true, request.Status == (int)HttpStatusCode.TooManyRequests ? null : uses + 1);
    }

    /// <summary>
    /// The board's answer that it will not take this entry: a full board, or a request it will not accept. Being turned
    /// away for now, a timeout and a server in trouble are no refusal, nor is no answer at all.
    /// </summary>
    static bool IsRefusal(int status) => status switch
    {
        (int)HttpStatusCode.InsufficientStorage => true,
        (int)HttpStatusCode.TooManyRequests or (int)HttpStatusCode.RequestTimeout => false,
        _ => status is >= 400 and < 500,
    };

    int? UsesOf(string inviteCode) =>
        highscoresList.Where(entry => entry.username == inviteCode).Select(entry => (int?)entry.score).LastOrDefault();
}
