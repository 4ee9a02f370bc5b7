/*
 * Builds a toggle that stores no state: the track's colour and the knob's motion both follow isOn,
 * and the handler goes to the base button.
 */
namespace Ostrevia.Game.Theme;

/// <summary>A knob that slides between off, on a red track, and on, on a green one.</summary>
public sealed class Switch : Button
{
    /// <summary>
    /// With the 28-wide knob centred in 64, moving 14 either way leaves 4 units at each end.
    /// </summary>
    const float Throw = 14;

    static readonly Color OnColor = new(0.1568628f, 0.6862745f, 0.3803922f);

    public Switch(Action handler, Func<bool> isOn) : base(handler)
    {
        (Width, Height) = (64, 44);
        var knob = new Box
        {
            Width = 28,
            Height = 28,
            Radius = Round,
            Fill = Color.White,
            Animator = new()
            {
                ["offToOn"] = new Motion().MoveX(-Throw, Throw, 0.2f),
                ["onToOff"] = new Motion().MoveX(Throw, -Throw, 0.2f),
            },
        };
        // Children are drawn in this order, so the knob lies over the track.
        Add(
            new Box { Height = 36, Radius = Round }.Bind(track => track.Fill = isOn() ? OnColor : Palette.Red),
            knob.Plays(() => isOn() ? "offToOn" : "onToOff"));
    }
}
