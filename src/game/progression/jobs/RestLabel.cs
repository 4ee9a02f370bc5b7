namespace Ostrevia.Game.Progression;

/// <summary>Says in green that work is waiting, or counts down the rest.</summary>
public sealed class RestLabel : Label
{
    /// <param name="restText">The text during a rest, with a place for the seconds.</param>
    public RestLabel(Func<float> secondsLeft, Text restText, params string[] names) : base(names)
    {
        (Size, Bold) = (15, true);
        this.Watch(() => (IsReady: secondsLeft() <= 0, Seconds: MathF.Round(secondsLeft())), (_, rest) =>
        {
            Text = rest.IsReady ? JobTexts.Ready : restText.With(rest.Seconds);
            Color = rest.IsReady ? Palette.Green : Palette.Text;
        });
    }

    /// <summary>Follows whichever job is ready first.</summary>
    public static RestLabel ForEither(SideJob one, SideJob other) =>
        new(() => Math.Min(one.pracaWaitTimer, other.pracaWaitTimer), JobTexts.PizzaRest) { Wraps = true };
}
