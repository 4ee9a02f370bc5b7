namespace Ostrevia.Game.Shell;

/// <summary>Four veils that lift one after another, from the top down, off a screen that has just been switched on.</summary>
public sealed class TransitionCue : Column
{
    public TransitionCue()
    {
        Margin = new(Top: Metrics.HeaderHeight, Bottom: Metrics.TabBarHeight + TabBar.Rise);
        Add(Enumerable.Range(0, 4).Select(i => new Box($"tranistion{i + 1}")
        {
            Height = Length.Fill,
            Fill = Palette.Background,
            Animator = new() { [State(i)] = new Motion().Fade(0.6f, 0, 0.16f + 0.04f * i), Initial = State(i) },
        }));
    }

    public void Play()
    {
        for (var i = 0; i < Children.Count; i++)
            Children[i].Animator!.PlayFromStart(State(i));
    }

    static string State(int veil) => $"start{veil + 1}";
}
