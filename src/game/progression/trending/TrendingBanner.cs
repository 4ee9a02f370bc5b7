/*
 * Shows the congratulation for as long as naCzasie counts banners in a row. Each banner begun
 * raises BannersBegun, which restarts the entry motions of picture, text and rocket; between two
 * banners the element stays up. Only the last one fades, and it does so inside its own five
 * seconds, because naCzasie hides the canvas once the count reaches zero.
 */
namespace Ostrevia.Game.Progression;

/// <summary>Announces a trending video below the header. Play goes on under it.</summary>
public sealed class TrendingBanner : Element
{
    const float FadeSeconds = 0.2f;

    static readonly Text Congratulations = new(
        Pl: "Twój film pojawił się na karcie NA CZASIE! \nGratulacje!",
        En: "Your video appear on ON TIME card! \nCongratulations!",
        De: "Dein Video ist in den TRENDS! \nHerzlichen Glückwunsch!",
        Pt: "Seu vídeo apareceu na aba EM ALTA! \nParabéns!",
        Ru: "Ваше видео попало во вкладку В ТРЕНДЕ! \nПоздравляем!",
        Ja: "あなたの動画が急上昇に入りました！ \nおめでとう！");

    /// <summary>
    /// The text waits 0.15 s and moves for 0.3 s, so it settles at 0.45 s together with the rocket.
    /// </summary>
    static readonly Motion
        Unfold = new Motion().Scale(0.6f, 1, 0.35f, Ease.Spring).MoveY(-40, 0, 0.25f),
        Write = new Motion().MoveX(40, 0, 0.3f).Fade(0, 1, 0.2f).Delayed(0.15f),
        Launch = new Motion().Scale(0.2f, 1, 0.45f, Ease.Spring).Rotate(-90, 0, 0.45f, Ease.Spring);

    readonly naCzasie trending;

    public TrendingBanner(naCzasie trending)
    {
        this.trending = trending;
        (Width, Height, Anchor, Margin) = (512, 132, Anchor.Top, new(Top: Metrics.HeaderHeight + Metrics.Gap));
        this.AppearsWhen(() => !IsLastEnding, Motions.FadeIn, new Motion().Fade(1, 0, FadeSeconds));

        var text = new Heading("naCzasie", "textNaCzasie")
        {
            Text = Congratulations,
            Size = 22,
            ShadowColor = Color.Black.WithAlpha(0.3f),
            Margin = new(140, 10, 20, 16),
        };
        // At 12 with a size of 116 it ends at 128, clear of the text, which is inset by 140.
        var rocket = new Icon(new("trending/rocket"), 116).At(12, 5);
        Add(
            WithEachBanner(new Picture(new("trending/banner")), "naCzasieBack", Unfold),
            WithEachBanner(text, "naCzasieText", Write),
            WithEachBanner(rocket, "wow na czasie", Launch));
    }

    /// <summary>
    /// True from 4.8 s (5 less 0.2) of a banner with none behind it. If another video trends during
    /// the fade, inARow becomes 2 and the banner comes back.
    /// </summary>
    bool IsLastEnding => trending.inARow == 1 && trending.naCzasieTimer > naCzasie.BannerSeconds - FadeSeconds;

    Element WithEachBanner(Element part, string state, Motion motion)
    {
        part.Animator = new() { [state] = motion };
        // Watches BannersBegun and not inARow, which also changes when a video merely joins the
        // queue.
        return part.Watch(() => trending.BannersBegun, (each, _) => each.Animator!.PlayFromStart(state));
    }
}
