namespace Ostrevia.Platform;

/// <summary>A piece of behaviour on a named scene object. Each hook runs in the order in which components were added.</summary>
public abstract class Component
{
    /// <summary>The scene this component was added to; set before <see cref="Awake"/>.</summary>
    public Scene Scene { get; internal set; } = null!;

    /// <summary>The machine the game runs on.</summary>
    public Host Host => Scene.Host;

    /// <summary>Whether <see cref="Update"/> goes on while the scene is paused.</summary>
    public virtual bool RunsWhilePaused => false;

    /// <summary>Runs before any start-up: the place to find other components.</summary>
    public virtual void Awake() { }

    /// <summary>Runs once before the first frame.</summary>
    public virtual void Start() { }

    /// <summary>Runs every frame; a frame always lasts <see cref="Frame.Time"/>.</summary>
    public virtual void Update() { }

    /// <summary>Runs once when the game closes normally.</summary>
    public virtual void Quit() { }

    protected T Find<T>(string sceneObject) where T : Component => Scene.Find<T>(sceneObject);
}
