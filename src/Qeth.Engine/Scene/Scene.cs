namespace Qeth.Engine;

/// <summary>
/// One running game: its tree of nodes, its services and its frame. A host makes a scene, feeds
/// <see cref="Input"/>, and calls <see cref="Step"/> and <see cref="Draw"/> from one thread.
/// </summary>
public sealed class Scene : IDisposable
{
    [ThreadStatic]
    static Scene? current;

    readonly Dictionary<Type, object> services = [];
    readonly System.Collections.Concurrent.ConcurrentQueue<Action> posted = new();
    readonly List<SceneObject> updating = [];
    readonly List<SceneObject> destroyed = [];
    readonly Renderer renderer;
    bool disposed;

    static Scene() => Raster.TuneToProcessor();

    /// <summary>Makes an empty scene, which becomes this thread's <see cref="Current"/>.</summary>
    public Scene(TimeProvider clock, int seed)
    {
        current = this;
        Clock = new Clock(clock);
        Random = new Random(seed);
        Input = new Input(this);
        Rasters = new RasterCache(ShowArrivals);
        renderer = new Renderer(DisplayList, Rasters.Queue);
        Root = Node.CreateRoot();
    }

    /// <summary>The scene that this thread made or stepped last.</summary>
    public static Scene Current => current ?? throw new InvalidOperationException("This thread runs no scene.");

    public Node Root { get; }
    public Clock Clock { get; }
    public Input Input { get; }
    public Camera Camera { get; } = new();
    public Fonts Fonts { get; } = new();
    public RasterCache Rasters { get; }

    /// <summary>Whether anything visible has changed since the last <see cref="Draw"/>.</summary>
    public bool NeedsRedraw { get; private set; } = true;

    /// <summary>Whether a screen that opens waits for its pictures, with the frame before it still on screen.</summary>
    public bool IsOpening => renderer.IsOpening;

    /// <summary>How many frames at most a screen that opens waits for its pictures.</summary>
    internal int MostOpeningFrames
    {
        get => renderer.MostOpeningFrames;
        set => renderer.MostOpeningFrames = value;
    }

    /// <summary>Set by <see cref="Quit"/>; the host then closes.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Raised by the host when the window gains (true) or loses the focus.</summary>
    public Signal<bool> FocusChanged { get; } = new();

    /// <summary>Every line of the engine log. May be raised from any thread.</summary>
    public event Action<LogLevel, string>? Logged;

    internal Random Random { get; }
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal DisplayList DisplayList { get; } = new();

    /// <summary>For a thread that runs several scenes in turn.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Registers this game's one <typeparamref name="T"/>, replacing an earlier one.</summary>
    public T Provide<T>(T service)
        where T : class
    {
        services[typeof(T)] = service;
        return service;
    }

    public T? TryGet<T>()
        where T : class => services.GetValueOrDefault(typeof(T)) as T;

    public T Get<T>()
        where T : class => TryGet<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided.");

    /// <summary>This game's one <typeparamref name="T"/>, made on first use: the home of what would be a static.</summary>
    public T GetOrAdd<T>(Func<T> create)
        where T : class => TryGet<T>() ?? Provide(create());

    /// <summary>Runs the action at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Writes to the engine log. Safe from any thread.</summary>
    public void Write(LogLevel level, string message) => Logged?.Invoke(level, message);

    public void Quit() => QuitRequested = true;

    /// <summary>Runs one frame: posted actions, input, updates, routines, tweens, layout, destruction.</summary>
    public void Step(float seconds)
    {
        current = this;
        Rasters.BeginFrame();
        Clock.Advance(seconds);
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            Log.Guard(action);
        Input.Dispatch();
        RunUpdates();
        Routines.Step();
        Tweens.Step(Clock, renderer.IsOpening);
        Routines.StepEndOfFrame();
        FinishDestruction();
        Root.UpdateLayout();
    }

    /// <summary>Draws the canvas with its top left corner at the origin, at <paramref name="scale"/> pixels a unit.</summary>
    /// <param name="ground">Shows where no node paints.</param>
    /// <param name="keepsPixels">The canvas still shows the last drawing, so only what has changed is drawn.</param>
    /// <param name="mayShowLate">
    /// A node's first picture may be painted on other threads and shown a frame or two later, as when a screen opens.
    /// </param>
    /// <returns>The pixels that were drawn; good until the next call.</returns>
    public IReadOnlyList<SKRectI> Draw(
        SKCanvas canvas,
        float scale,
        SKColor ground = default,
        bool keepsPixels = false,
        bool mayShowLate = false
    )
    {
        current = this;
        DisplayList.Refresh(Root);
        NeedsRedraw = false;
        // Nodes whose pictures were not ready painted nothing, or the pictures they replace, and no change marks them.
        // A screen that opens whole, and waits for its pictures, leaves the frame before it on screen meanwhile.
        if (!renderer.Draw(canvas, scale, ground, keepsPixels, mayShowLate, Rasters.TakeArrivals()))
            NeedsRedraw = true;
        Rasters.EndFrame();
        Rasters.Scale = scale;
        return renderer.Repainted;
    }

    /// <summary>Asks for the next frame to be drawn although no node has moved.</summary>
    public void Redraw() => NeedsRedraw = true;

    /// <summary>Destroys every node, then disposes the services that can be disposed.</summary>
    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        current = this;
        Root.Destroy();
        FinishDestruction();
        foreach (var service in services.Values.OfType<IDisposable>().Distinct().Reverse().ToList())
            Log.Guard(service.Dispose);
        Rasters.Clear();
        renderer.Dispose();
        current = null;
    }

    internal void Invalidate()
    {
        NeedsRedraw = true;
        DisplayList.IsStale = true;
    }

    void ShowArrivals(Exception? failure) =>
        Post(() =>
        {
            if (failure is not null)
                Log.Exception(failure);
            Redraw();
        });

    internal void AddUpdating(SceneObject item) => updating.Add(item);

    internal void QueueDestruction(SceneObject item) => destroyed.Add(item);

    void RunUpdates()
    {
        // Objects made during the loop get their first update next frame.
        for (int i = 0, count = updating.Count; i < count; i++)
            updating[i].RunUpdate();
    }

    void FinishDestruction()
    {
        if (destroyed.Count == 0)
            return;
        for (var i = 0; i < destroyed.Count; i++)
            destroyed[i].FinishDestruction();
        destroyed.Clear();
        updating.RemoveAll(item => item.IsDestroyed);
    }
}
