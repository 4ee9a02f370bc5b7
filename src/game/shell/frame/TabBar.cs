/*
 * Wires each button to a CanvasManager handler and lets its look follow the canvases' Visible
 * flags, so the bar keeps no record of the open tab. A screen opened some other way therefore
 * still lights the right button. The raised main button sits in the middle and has its own colours
 * and icon.
 */
namespace Ostrevia.Game.Shell;

/// <summary>The five buttons below the tab screens. They rest while a stream runs.</summary>
public sealed class TabBar : Row
{
    /// <summary>How far the main button rises above the bar.</summary>
    public const float Rise = 16;

    /// <summary>
    /// An even mix of red and the background, used for the main button when pressing it would lead
    /// nowhere new.
    /// </summary>
    static readonly Color Dimmed = Palette.Red.Mix(Palette.Background, 0.5f);

    readonly LiveStream stream;

    public TabBar(CanvasManager screens, LiveStream stream)
    {
        // Stored because the EnabledWhen conditions built below read livecheck through this field.
        this.stream = stream;
        (Height, Anchor, Width, Fill, Blocks) = (Metrics.TabBarHeight, Anchor.Bottom, Length.Fill, Palette.Card, true);
        Add(
            Tab(Icons.Home, screens.mainClicked, () => screens.CanvasMain.Visible).Named("menu1"),
            Tab(Icons.Chip, screens.technologyClicked, () => screens.CanvasTechnology.Visible).Named("menu2"),
            new Element { Width = Length.Fill, Children = [MainButton(screens)] },
            Tab(Icons.Monitor, screens.biuroClicked, () => screens.CanvasBiuro.Visible).Named("menu4"),
            Tab(Icons.Trophy, screens.rankingMenuClicked, ShowsRankings).Named("menu5"));

        // The online board belongs to this tab too, so the button stays lit when rankingClicked
        // hides the menu.
        bool ShowsRankings() => screens.CanvasRankingMenu.Visible || screens.CanvasRanking.Visible;
    }

    /// <summary>
    /// The same isOpen test drives the raised box behind the icon and the icon's tint, so the two
    /// can't disagree.
    /// </summary>
    Button Tab(Sprite icon, Action handler, Func<bool> isOpen) => new(handler)
    {
        Width = Length.Fill,
        EnabledWhen = () => !stream.livecheck,
        Children =
        [
            new Box { Width = 68, Height = 48, Radius = 16, Fill = Palette.Raised }.AppearsWhen(isOpen),
            new Icon(icon, 30).Bind(picture => picture.Tint = isOpen() ? Palette.Text : Palette.Muted),
        ],
    };

    /// <summary>Bright where it leads to the video screen or marks a stream, and dimmed on the video screen itself.</summary>
    Box MainButton(CanvasManager screens) => new()
    {
        Width = 82,
        Height = 82,
        Y = -Rise + 3,
        Radius = Round,
        Fill = Palette.Background,
        Children =
        [
            new Button(screens.plusClicked)
                {
                    // Inside the box of 82, a margin of 6 leaves a red circle 70 across, ringed by
                    // the background colour.
                    Margin = 6,
                    Radius = Round,
                    EnabledWhen = () => !stream.livecheck,
                    Children = [new Icon(Icons.Camera, 36).Bind(icon => icon.Sprite = MainIcon(screens))],
                }
                .Named("menu3")
                .Bind(plus => plus.Fill = screens.CanvasVideo.Visible && !screens.buttonLive ? Dimmed : Palette.Red),
        ],
    };

    /// <summary>
    /// The icon and fill follow buttonLive, but the button is disabled by livecheck, so it can have
    /// its live look and still be pressed before a stream runs.
    /// </summary>
    static Sprite MainIcon(CanvasManager screens) => screens.buttonLive ? Icons.Live : Icons.Camera;
}
