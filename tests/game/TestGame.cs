using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;

namespace Ostrevia.Game.Tests;

/// <summary>The real game in a folder of its own, played by presses from a small save.</summary>
public sealed class TestGame : Player
{
    readonly PlayOptions options;
    readonly Witness witness;

    TestGame(PlayOptions options, Witness witness) : base(options) => (this.options, this.witness) = (options, witness);

    public string DataDir => options.DataDir;

    /// <summary>The names of the clips played so far.</summary>
    public List<string> Sounds => witness.Sounds;

    public IReadOnlyCollection<string> Log => witness.Lines;

    public code Channel => Find<code>(SceneNames.Channel);

    /// <summary>A game past the language choice and the tutorial, with no time away, and with these keys saved.</summary>
    public static TestGame With(
        object? keys = null, Language language = Language.English, Func<PlayOptions, PlayOptions>? configure = null) =>
        FromFile(ScratchSave.Json(language, keys), configure);

    /// <summary>A first start, or a start with exactly this in the save file.</summary>
    public static TestGame FromFile(string? save = null, Func<PlayOptions, PlayOptions>? configure = null)
    {
        var witness = new Witness();
        var options = ScratchSave.InNewFolder(save) with { Log = witness, Customize = host => host with { Sound = witness } };
        return new TestGame(configure?.Invoke(options) ?? options, witness);
    }

    public T Find<T>(string sceneObject) where T : Component => Game.Scene.Find<T>(sceneObject);

    public void Press(params IEnumerable<string> names)
    {
        foreach (var name in names)
            base.Press(name);
    }

    public bool CanPress(string name) => Controls().Contains(name);

    /// <summary>The number that a save made now would hold.</summary>
    public double Number(string key) => double.Parse(Get(key), CultureInfo.InvariantCulture);

    /// <summary>The string that a save made now would hold.</summary>
    public string String(string key) => JsonSerializer.Deserialize<string>(Get(key))!;

    /// <summary>Quits and starts again after some time away.</summary>
    public void Restart(double secondsAway = 0)
    {
        var now = Game.Now.AddSeconds(secondsAway);
        Game.Dispose();
        Game = new HeadlessGame(options with { Now = now });
    }

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(DataDir, recursive: true);
    }

    sealed class Witness : IDebugLog, ISoundOutput
    {
        public ConcurrentQueue<string> Lines { get; } = [];

        public List<string> Sounds { get; } = [];

        public void Write(string line) => Lines.Enqueue(line);

        public void Play(SoundSource source) => Sounds.Add(source.Clip.Name);
    }
}
