/*
 * Builds the manager's card, which slides in from the top edge while the opinion is being voiced
 * and back out when it ends. The constructor wires it once to a ManagerOpinion, and from then on
 * it only reads that object. Face, text and colours follow the answer from its start, while the
 * thumb waits for HasGivenVerdict.
 */
namespace Ostrevia.Game.Progression;

/// <summary>The manager leans in from above after every answer.</summary>
public sealed class ManagerCard : Card
{
    /// <summary>
    /// Negative is upwards, so the card starts and ends 160 above its resting place.
    /// </summary>
    const float Travel = -160;

    static readonly Sprite emojiDobre = new("register/manager-pleased"), emojiZle = new("register/manager-cross");

    public ManagerCard(ManagerOpinion opinion) : base("opinia")
    {
        (Anchor, Width, Margin) = (Anchor.Top, Metrics.StageWidth - 2 * Metrics.Gap, new(Top: Metrics.Gap));
        (Flow, Gap, Padding) = (Flow.Row, Metrics.Gap, Metrics.Gap);

        var thumb = new Icon(Icons.ThumbUp, 26);
        var verdict = new Box { Width = 46, Height = 46, Radius = Round, Children = [thumb] };
        var face = new Icon(emojiDobre, 96);
        Add(
            face,
            new Paragraph("customerInfo") { Size = 18, Width = Length.Fill, Height = 96 }.Shows(() => Message(opinion)),
            verdict.AppearsWhen(() => opinion.HasGivenVerdict, leave: Motions.Gone));

        // One handler sets face, thumb, border and fill together, so they cannot disagree.
        this.Watch(() => opinion.IsPleased, (_, isPleased) =>
        {
            (face.Sprite, thumb.Sprite) = isPleased ? (emojiDobre, Icons.ThumbUp) : (emojiZle, Icons.ThumbDown);
            Border = verdict.Fill = isPleased ? Palette.Green : Palette.Red;
        });
        Animator = new()
        {
            ["opinia"] = new Motion().MoveY(Travel, 0, 0.35f, Ease.Spring),
            ["away"] = new Motion().MoveY(0, Travel, 0.22f, Ease.In).Then().Fade(1, 0, 0),
        };
        this.Plays(() => opinion.soundsBool ? "opinia" : "away");
    }

    /// <summary>
    /// About is 0 until the first Begin, neither Cash nor Card, so the discards also cover that
    /// state and the switch cannot throw.
    /// </summary>
    static Text Message(ManagerOpinion opinion) => (opinion.About, opinion.IsPleased) switch
    {
        (Payment.Cash, true) => RegisterTexts.RightChange,
        (Payment.Cash, false) => RegisterTexts.WrongChange,
        (_, true) => RegisterTexts.RightPrice,
        (_, false) => RegisterTexts.WrongPrice,
    };
}
