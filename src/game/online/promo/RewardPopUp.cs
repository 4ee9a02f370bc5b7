/*
 * Shows the latest reward's colour, picture and message, and replays their entrance for each
 * reward granted. The bindings read promo.Reward as never null, so the box must be shown only
 * while there is one, as PromoPage does.
 */
namespace Ostrevia.Game.Online;

/// <summary>The reward of a promo code: its picture before a burst of light, and its message.</summary>
public sealed class RewardPopUp : Box
{
    static readonly Motion Burst = new Motion().Scale(0.2f, 1, 0.5f, Ease.Spring).Rotate(-50, 0, 1.2f).Fade(0, 1, 0.2f);

    public RewardPopUp(PromoCode promo)
    {
        // Counts grants instead of watching Reward, because the same reward granted twice in a row
        // is the same object and would not look like a change.
        int Rewards() => promo.TimesRewarded;

        (Fill, Radius, Shadow, Clips) = (Palette.Card, Metrics.CardRadius, true, true);
        var backdrop = new Box { FillBottom = Palette.Card }
            .Bind(box => box.Fill = promo.Reward!.Color.Mix(Palette.Card, 0.35f))
            .PlaysForEach(Rewards, Motions.FadeIn, "showReward");
        // At 440 it is wider than the 270 picture, and it comes before it in the children.
        var burst = new Icon(new("promo/burst"), 440) { Alpha = 0.6f }.PlaysForEach(Rewards, Burst, "showRewardBurst");
        var picture = new Picture { Width = 270, Height = 270 }
            .Bind(each => each.Sprite = promo.Reward!.Picture)
            .PlaysForEach(Rewards, Motions.PopIn);
        var message = new Paragraph("showRewardText") { Height = 100, Size = 19, Rich = true, Align = Align.Center }
            .Shows(() => promo.Reward!.Message)
            .PlaysForEach(Rewards, Motions.RiseIn, "showRewardText");

        Add(backdrop, new Column
        {
            Padding = Insets.Of(14, 18),
            Children = [new Element { Height = Length.Fill, Children = [burst, picture] }, message],
        });
    }
}
