namespace Ostrevia.Game.Online;

/// <summary>The reward of a promo code: its picture and message, before a burst of light if it is celebrated.</summary>
public sealed class RewardPopUp : Box
{
    static readonly Motion Burst = new Motion().Scale(0.2f, 1, 0.5f, Ease.Spring).Rotate(-50, 0, 1.2f).Fade(0, 1, 0.2f);

    public RewardPopUp(PromoCode promo)
    {
        bool IsCelebrated() => promo.Reward!.IsCelebrated;

        (Fill, Radius, Shadow, Clips) = (Palette.Card, Metrics.CardRadius, true, true);
        var picture = new Element
        {
            Height = Length.Fill,
            Children =
            [
                new Icon(new("promo/burst"), 440) { VisibleWhen = IsCelebrated }.Enters(Burst, "showRewardBurst"),
                PlaysForEachReward(new Picture { Width = 320, Height = 320 }, promo, Motions.PopIn, "pop")
                    .Bind(each => (each.Sprite, each.Scale) = (promo.Reward!.Picture, IsCelebrated() ? 0.55f : 1)),
            ],
        };
        var message = new Paragraph("showRewardText") { Height = 130, Size = 22, Rich = true, Align = Align.Center }
            .Shows(() => promo.Reward!.Message);

        Add(
            new Box { Fill = Palette.Violet.Darker(0.25f), FillBottom = Palette.Card, VisibleWhen = IsCelebrated }
                .Enters(Motions.FadeIn, "showReward"),
            new Column
            {
                Padding = 24,
                Children = [picture, PlaysForEachReward(message, promo, Motions.RiseIn, "showRewardText")],
            });
    }

    static T PlaysForEachReward<T>(T element, PromoCode promo, Motion motion, string state) where T : Element
    {
        element.Animator = new() { [state] = motion };
        return element.Watch(() => promo.TimesRewarded, (each, _) => each.Animator!.PlayFromStart(state));
    }
}
