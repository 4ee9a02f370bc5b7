using Ostrevia.Game;
using Ostrevia.Game.Persistence;

namespace Ostrevia.Play;

/// <summary>Plays a game as a person would: with the pointer and the keyboard, knowing only what is on the screen.</summary>
public class Player(PlayOptions options) : IDisposable
{
    public HeadlessGame Game { get; protected set; } = new(options);

    public ScreenReader Screen => new(Game.Stage);

    public void Press(string name) => Hold(name, 0);

    public void Hold(string name, double seconds)
    {
        var pointer = Game.Stage.Pointer;
        pointer.MoveTo(Screen.Reach<Control>(name).Point);
        pointer.Down();
        Game.RunFrames(Frame.CountIn(seconds));
        LetGo();
    }

    public void Type(string name, string text)
    {
        var (field, point) = Screen.Reach<InputField>(name);
        Game.Stage.Pointer.MoveTo(point);
        Game.Stage.Pointer.Down();
        Game.Stage.Keyboard.Press(Key.SelectAll);
        field.Type(text);
        LetGo();
    }

    public void Slide(string name, float value)
    {
        var (slider, point) = Screen.Reach<Slider>(name);
        Game.Stage.Pointer.MoveTo(point);
        Game.Stage.Pointer.Down();
        Game.Stage.Pointer.MoveTo(slider.PointOf(value));
        LetGo();
    }

    public void Wait(double seconds) => Game.Wait(seconds);

    public IReadOnlyList<string> Controls() => [.. Screen.Pressable().SelectMany(control => control.Names).Distinct()];

    /// <summary>The text of the visible label or input field of that name, or null.</summary>
    public string? Show(string name) =>
        Screen.Readable().LastOrDefault(element => element.Names.Contains(name)) is { } found ? ScreenReader.TextOf(found) : null;

    public IReadOnlyList<string> Texts() => [.. Screen.Readable().Select(ScreenReader.TextOf).Where(text => text.Length > 0)];

    /// <summary>The JSON value that a save made now would hold.</summary>
    public string Get(string key) =>
        Game.Scene.Find<saver>(SceneNames.Saver).Peek(key) ?? throw new PlayException($"a save would hold no key {key}");

    public void Shot(string file, float scale = 1)
    {
        using var painter = new Painter(Game.Stage);
        File.WriteAllBytes(file, painter.Screenshot(scale));
    }

    public virtual void Dispose() => Game.Dispose();

    void LetGo()
    {
        Game.Stage.Pointer.Up();
        Game.Stage.Pointer.Leave();
        Game.RunFrames(1);
    }
}
