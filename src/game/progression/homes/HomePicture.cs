/*
 * Slides the old home out and the new one in whenever house.whatHouse changes, and swaps the
 * sprite between the two halves, while the picture is faded out.
 */
namespace Ostrevia.Game.Progression;

/// <summary>The home being browsed, a silhouette until it is owned. It changes while it is out of sight.</summary>
sealed class HomePicture : Picture
{
    const float LeaveSeconds = 0.2f, ArriveSeconds = 0.3f, Travel = 120;

    static readonly Color Silhouette = new(0.05f, 0.05f, 0.13f);

    int lastShown;

    public HomePicture(house homes)
    {
        Animator = new() { ["house"] = Swap(-Travel), ["houseLeft"] = Swap(Travel) };
        this.OnChange(() => homes.whatHouse, (_, shown) => Turn(shown))
            .OnShown(_ => Animator.PlayAtEnd("house"))
            .Bind(_ =>
            {
                // Leaving takes 0.2 of 0.5 seconds, so the swap happens from 0.4 of the motion on.
                // PlayAtEnd is already past that point, so a newly shown tab has the right picture
                // without a slide.
                if (Animator.NormalizedTime >= LeaveSeconds / (LeaveSeconds + ArriveSeconds))
                    (Sprite, Tint) = (homes.Shown.Picture, homes.OwnsShown ? Color.White : Silhouette);
            });
    }

    static Motion Swap(float towards) => new Motion()
        .MoveX(0, towards, LeaveSeconds, Ease.In).Fade(1, 0, LeaveSeconds)
        .Then()
        .MoveX(-towards, 0, ArriveSeconds).Fade(0, 1, ArriveSeconds / 2);

    void Turn(int shown)
    {
        // A higher index slides left, a lower one right, including the jump back to home 0 made by
        // house.houseClicked.
        Animator!.PlayFromStart(shown > lastShown ? "house" : "houseLeft");
        lastShown = shown;
    }
}
