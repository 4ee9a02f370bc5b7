namespace Ostrevia.Game.Online;

static class InviteMotions
{
    /// <summary>The dance of a channel name that has earned it.</summary>
    public static readonly Motion AnimatedName = new Motion()
        .Rotate(0, -4, 0.3f, Ease.InOut).Scale(1, 1.08f, 0.3f, Ease.InOut).Then()
        .Rotate(-4, 4, 0.5f, Ease.InOut).Then()
        .Rotate(4, 0, 0.3f, Ease.InOut).Scale(1.08f, 1, 0.3f, Ease.InOut).Then(pause: 1.2f)
        .Loop();
}
