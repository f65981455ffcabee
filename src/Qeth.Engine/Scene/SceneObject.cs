using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Qeth.Engine;

/// <summary>
/// What nodes and components share: the life cycle, and owning routines, tweens and subscriptions. These keep
/// running while their owner is inactive and end when it is destroyed.
/// </summary>
public abstract class SceneObject
{
    static readonly ConcurrentDictionary<Type, bool> overridesUpdate = new();

    bool created;
    bool started;

    public Scene Scene { get; } = Scene.Current;

    /// <summary>True from the moment <see cref="Destroy"/> is called on this object or on a node above it.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this object and every node above it, up to the scene's root, is active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Runs the routine up to its first wait, then a step each time a wait ends.</summary>
    public Routine StartRoutine(IEnumerator steps) => Scene.Routines.Start(this, steps);

    public void StopAllRoutines() => Scene.Routines.StopAll(this);

    /// <summary>Disables the object now; <see cref="OnDestroy"/> and its removal follow at the end of the frame.</summary>
    public virtual void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        SetActiveInScene(false);
        Scene.QueueDestruction(this);
    }

    /// <summary>Once, when the object first becomes active in the scene.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time the object becomes active in the scene.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the first <see cref="Update"/>.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every frame while the object is active in the scene.</summary>
    protected virtual void Update() { }

    protected virtual void OnDisable() { }

    /// <summary>At the end of the frame in which the object was destroyed, if it was ever created.</summary>
    protected virtual void OnDestroy() { }

    internal void SetActiveInScene(bool active)
    {
        if (IsActiveInScene == active)
            return;
        IsActiveInScene = active;
        if (!active)
        {
            Log.Guard(this, static self => self.OnDisable());
            return;
        }
        if (!created)
        {
            created = true;
            if (overridesUpdate.GetOrAdd(GetType(), type => Overrides(type, "Update") || Overrides(type, "OnStart")))
                Scene.AddUpdating(this);
            Log.Guard(this, static self => self.OnCreate());
        }
        if (IsActiveInScene)
            Log.Guard(this, static self => self.OnEnable());
    }

    internal void RunUpdate()
    {
        if (IsActiveInScene && !started)
        {
            started = true;
            Log.Guard(this, static self => self.OnStart());
        }
        if (IsActiveInScene)
            Log.Guard(this, static self => self.Update());
    }

    internal virtual void FinishDestruction()
    {
        if (created)
            Log.Guard(this, static self => self.OnDestroy());
    }

    [UnconditionalSuppressMessage(
        "Trimming",
        "IL2070",
        Justification = "Scene objects are the game's own types, which a native build keeps whole."
    )]
    static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(SceneObject);
}
