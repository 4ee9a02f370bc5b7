namespace Ostrevia.Game.Online;

/// <summary>Logs the player in, uploads a score whenever its board is opened, and keeps each board's last reply.</summary>
public sealed class BackendManager : Component
{
    /// <summary>From this many subscribers on, the gold board can be read but no longer entered.</summary>
    const double GoldUploadLimit = 1e9;

    public readonly RankingChoice choice;

    /// <summary>
    /// The boards may still list the player under the world panel's code name. Saved, so that a game left with the panel
    /// open gives the channel its name back at the next start.
    /// </summary>
    public bool worldRenamed;

    readonly IBackendClient client;
    readonly Dictionary<Board, BoardPage> pages = [];
    code channel = null!;
    invite invites = null!;
    int readsUnderWay;
    int codeNamesSent;

    public BackendManager(IBackendClient client) => (this.client, choice) = (client, new(this));

    /// <summary>Empty until the login has succeeded.</summary>
    public string loggedInPlayerId { get; private set; } = "";

    /// <summary>The rows of the board selected; never those of another.</summary>
    public BoardPage Page => choice.Board is { } board ? pages.GetValueOrDefault(board, BoardPage.Empty) : BoardPage.Empty;

    public bool IsLoading => readsUnderWay > 0;

    /// <summary>Players are looked up only on the boards of their own league and on the common ones.</summary>
    public bool CanFindPlayer => choice.Board?.BelongsTo(YourLeague) == true;

    /// <summary>What the player has now of whatever the selected ranking measures.</summary>
    public double OwnScore => choice.whatRanking switch
    {
        RankingType.Subscribers => channel.subs,
        RankingType.Money => channel.money,
        RankingType.Time => channel.playedTime.timeGlobalMinutes,
        RankingType.Adverts => channel.screens.allAd,
        _ => invites.ileInvited,
    };

    int YourLeague => channel.screens.league.yourLeague;

    public override void Awake() => (channel, invites) = (Find<code>(SceneNames.Channel), Find<invite>(SceneNames.Invite));

    public override void Start()
    {
        client.Login(Host.DeviceId, OnSuccess, OnError);

        // A game left with the world panel open gives the channel its name back, straight after the login.
        if (worldRenamed)
            SendDisplayName();
    }

    /// <summary>Selects a board of the league viewed, sends the player's score and name, and asks for the top rows.</summary>
    public void Open(Board board)
    {
        if (!board.BelongsTo(choice.whatLeague))
            return;

        choice.Select(board.Type);
        if (board != Board.GoldSubs || channel.subs < GoldUploadLimit)
        {
            SendLeaderboard(board, OwnScore);
            SendDisplayName();
        }

        readsUnderWay++;
        client.GetLeaderboard(
            board.Statistic, start: 0, Board.PageSize, entries => Keep(board, new(entries, IsAroundPlayer: false)), OnReadError);
    }

    public void OpenSelectedBoard()
    {
        if (choice.Board is { } board)
            Open(board);
    }

    /// <summary>Asks for the rows around the player, if that is the board selected.</summary>
    public void FindPlayer(Board board)
    {
        if (board != choice.Board || !CanFindPlayer)
            return;

        readsUnderWay++;
        client.GetLeaderboardAroundPlayer(
            board.Statistic, Board.PageSize, entries => OnLeaderboardAroundPlayerGet(board, entries), OnReadError);
    }

    /// <summary>Makes the channel's name the one that the boards show.</summary>
    public void SendDisplayName()
    {
        // A code name sent after this one still stands once this is done.
        var codeNamesBefore = codeNamesSent;
        client.SetDisplayName(channel.screens.username, () => worldRenamed &= codeNamesSent != codeNamesBefore, OnError);
    }

    /// <summary>Lists the player under another name on every board, until the channel's name is sent again.</summary>
    public void SendCodeName(string name)
    {
        (worldRenamed, codeNamesSent) = (true, codeNamesSent + 1);
        client.SetDisplayName(name, static () => { }, OnError);
    }

    void SendLeaderboard(Board board, double score)
    {
        if (board.TakesUploadsFrom(YourLeague))
            client.UpdateStatistic(board.Statistic, int.CreateSaturating(score), OnLeaderboardUpdate, OnError);
    }

    void OnLeaderboardAroundPlayerGet(Board board, IReadOnlyList<BoardEntry> entries)
    {
        if (board == Board.GoldSubs)
        {
            foreach (var entry in entries)
                Host.Log.Write($"{entry.Position}");
        }

        Keep(board, new(entries, IsAroundPlayer: true));
    }

    void Keep(Board board, BoardPage page)
    {
        readsUnderWay--;
        pages[board] = page;
    }

    void OnReadError(string reason)
    {
        readsUnderWay--;
        OnError(reason);
    }

    void OnSuccess(string playerId)
    {
        Host.Log.Write(BackendLog.LoggedIn);
        loggedInPlayerId = playerId;
    }

    void OnLeaderboardUpdate() => Host.Log.Write(BackendLog.Uploaded);

    void OnError(string reason) => Host.Log.Write(BackendLog.Failed);
}
