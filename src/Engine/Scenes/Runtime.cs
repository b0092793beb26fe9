using Microsoft.Extensions.Logging;
using SkilletStreet.Engine.Audio;

namespace SkilletStreet.Engine.Scenes;

/// <summary>One running game: a function of the steps and events its host feeds it. Game code reaches it through <see cref="Stage"/>.</summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? OnThisThread;

    private bool layoutIsStale;

    public Runtime(AssetFolder assets, Mixer mixer, ILogger log, int seed)
    {
        MakeCurrent();
        (Assets, Mixer, Logger) = (assets, mixer, log);
        (Random, CosmeticRandom) = (new Random(seed), new Random(~seed));
        Scheduler = new Scheduler(Clock);
        Root = Node.CreateRoot(this);
        Input = new InputRouter(Root);
        Scenes = new SceneDirector(Root, Input);
        Resize((int)Viewport.Canvas.X, (int)Viewport.Canvas.Y);
    }

    public static Runtime Current => OnThisThread ?? throw new InvalidOperationException("No game is running on this thread.");

    public AssetFolder Assets { get; }

    public Mixer Mixer { get; }

    public Node Root { get; }

    public InputRouter Input { get; }

    public SceneDirector Scenes { get; }

    public Viewport Viewport { get; private set; }

    internal ILogger Logger { get; }

    internal Random Random { get; }

    internal Random CosmeticRandom { get; }

    internal Clock Clock { get; } = new();

    internal Scheduler Scheduler { get; }

    internal ComponentRegistry Components { get; } = new();

    internal Dictionary<object, object> Locals { get; } = new(ReferenceEqualityComparer.Instance);

    /// <summary>A host that drives several games from one thread calls this before it touches one.</summary>
    public void MakeCurrent() => OnThisThread = this;

    public void Resize(int pixelWidth, int pixelHeight)
    {
        Viewport = new Viewport(pixelWidth, pixelHeight);
        Root.Size = Viewport.Size;
    }

    /// <summary>Safe from any thread: the action runs at the start of the next frame.</summary>
    public void Post(Action action) => Scheduler.Post(action);

    public void Step(float seconds)
    {
        MakeCurrent();
        Clock.Advance(seconds);
        Mixer.Advance(Clock.RealDelta);
        Scenes.Advance();
        Components.StartNew();
        Scheduler.RunPosted();
        Input.Dispatch();
        Components.Update();
        Scheduler.Resume();
        Components.StartNew();
        Components.LateUpdate();
        Scheduler.EndFrame();
        Stage.FrameEnded.Raise();
    }

    public void Dispose()
    {
        MakeCurrent();
        Scenes.UnloadEverything();
        Locals.Clear();
        OnThisThread = null;
    }

    internal void InvalidateLayout() => layoutIsStale = true;

    /// <summary>Layout waits until somebody draws, taps or asks for a position, so a headless frame rarely pays for it.</summary>
    internal void EnsureLayout()
    {
        if (!layoutIsStale)
            return;
        layoutIsStale = false;
        Root.LayOut();
    }
}
