namespace Ostrevia.Game.Online;

/// <summary>Invite codes: redeeming a friend's, and the rewards for one's own.</summary>
public sealed class invite : Component
{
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

    /// <summary>Opens the recruitment screen.</summary>
    public void recruterClicked() => Find<CanvasManager>(SceneNames.Screens).CanvasRecruter.Visible = true;
}
