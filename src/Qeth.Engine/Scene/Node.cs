namespace Qeth.Engine;

/// <summary>A scene object: an anchored rectangle with children and components. On its own it draws nothing.</summary>
public partial class Node : SceneObject
{
    readonly List<Node> children = [];
    List<Component>? components;
    string? name;
    bool isRoot;

    public Node() { }

    public Node(params IEnumerable<Node> children) => AddRange(children);

    /// <summary>What journeys and the tutorial find the node by; its class name unless set.</summary>
    public string Name
    {
        get => name ?? GetType().Name;
        set => name = value;
    }

    public Node? Parent { get; private set; }

    /// <summary>In drawing order: later children lie over earlier ones.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => (IReadOnlyList<Component>?)components ?? [];

    /// <summary>An inactive node and all below it is not drawn, hit, updated or given room by a layout.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InvalidateLayout();
            RefreshActivity();
        }
    } = true;

    /// <summary>The names from the root down to this node, for messages.</summary>
    public string Path => Parent is null or { isRoot: true } ? Name : $"{Parent.Path}/{Name}";

    internal bool IsPresent => Active && !IsDestroyed;

    /// <summary>Makes <paramref name="child"/> the last child, taking it from its parent if it has one.</summary>
    public T Add<T>(T child)
        where T : Node => Insert(children.Count, child);

    public void AddRange(params IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
            Add(node);
    }

    public T Insert<T>(int index, T child)
        where T : Node
    {
        child.LeaveParent();
        children.Insert(Math.Min(index, children.Count), child);
        child.Parent = this;
        child.InvalidateLayout();
        if (IsDestroyed)
            child.Destroy();
        child.RefreshActivity();
        return child;
    }

    /// <summary>Moves this node under another without moving it on the screen.</summary>
    public void Reparent(Node parent)
    {
        var position = WorldPosition;
        parent.Add(this).WorldPosition = position;
    }

    public void BringToFront() => Parent?.Add(this);

    /// <summary>Destroys every child and takes it out of <see cref="Children"/> at once.</summary>
    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.Destroy();
            child.LeaveParent();
        }
    }

    public T Attach<T>(T component)
        where T : Component
    {
        component.Node = this;
        (components ??= []).Add(component);
        component.SetActiveInScene(IsActiveInScene);
        return component;
    }

    /// <summary>This node if it is a <typeparamref name="T"/>, else its first component that is.</summary>
    public T? Get<T>()
        where T : class
    {
        if (this is T self)
            return self;
        for (var i = 0; i < components?.Count; i++)
        {
            if (components[i] is T component && !components[i].IsDestroyed)
                return component;
        }
        return null;
    }

    /// <summary>The nearest <typeparamref name="T"/> on this node or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Tree(bool includeInactive = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                if (node.children[i] is { IsDestroyed: false } child && (includeInactive || child.Active))
                    pending.Push(child);
            }
        }
    }

    /// <summary>Every <typeparamref name="T"/>, node or component, on this node and below it.</summary>
    public IEnumerable<T> FindAll<T>(bool includeInactive = false)
        where T : class => Tree(includeInactive).Select(node => node.Get<T>()).OfType<T>();

    public T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>The first active node of that name, this one or below.</summary>
    public Node? Find(string nodeName) => Tree().FirstOrDefault(node => node.Name == nodeName);

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override void Destroy()
    {
        if (IsDestroyed)
            return;
        base.Destroy();
        foreach (var component in Components.ToArray())
            component.Destroy();
        foreach (var child in children.ToArray())
            child.Destroy();
        InvalidateLayout();
    }

    public override string ToString() => Path;

    internal static Node CreateRoot()
    {
        var root = new Node
        {
            Name = "Root",
            Size = Screen.Size,
            isRoot = true,
        };
        root.RefreshActivity();
        return root;
    }

    internal void Detach(Component component) => components?.Remove(component);

    internal override void FinishDestruction()
    {
        base.FinishDestruction();
        ReleaseResources();
        if (Parent is { IsDestroyed: false })
            LeaveParent();
    }

    /// <summary>Frees native memory when the node is destroyed, whether or not it was ever active.</summary>
    protected virtual void ReleaseResources() { }

    void LeaveParent()
    {
        Parent?.children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
    }

    // The handlers called here may change the tree, so nothing is iterated by enumerator or assumed to hold.
    void RefreshActivity()
    {
        var active = IsPresent && (isRoot || Parent?.IsActiveInScene == true);
        if (active == IsActiveInScene)
            return;
        Scene.Invalidate();
        SetActiveInScene(active);
        for (var i = 0; i < components?.Count; i++)
            components[i].SetActiveInScene(IsActiveInScene && !components[i].IsDestroyed);
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshActivity();
    }
}
