namespace Ostrevia.Game.Progression;

/// <summary>A button of the till: a tap adds one piece to the change, and a long press takes them all back.</summary>
public sealed class Long(Denomination denomination, GameSounds sounds)
{
    static readonly long HoldFrames = Frame.CountIn(seconds: 1);

    /// <summary>Pieces of this value in the change.</summary>
    public int count;

    /// <summary>The pointer is down on the button.</summary>
    public bool pointerBool;

    /// <summary>Frames that it has been held since its last click.</summary>
    long pointerTimer;

    public Denomination Denomination => denomination;

    /// <summary>How near the press under way is to being a long one, from 0 to 1.</summary>
    public float HoldProgress => pointerBool ? Math.Min(1, (float)pointerTimer / HoldFrames) : 0;

    public void Update()
    {
        if (!pointerBool)
            return;

        pointerTimer++;
        if (pointerTimer >= HoldFrames && count > 0)
            count--;
    }

    public void Click()
    {
        count = pointerTimer < HoldFrames ? count + 1 : 0;
        pointerTimer = 0;
        (denomination.IsCoin ? sounds.workAudio1 : sounds.workAudio3).Play();
    }
}
