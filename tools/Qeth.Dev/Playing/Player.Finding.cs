namespace Qeth.Dev;

sealed partial class Player
{
    // Offsets from a node's centre, as shares of its size, in the order in which a person would try them.
    static readonly float[] Aims = [0, -0.2f, 0.2f, -0.4f, 0.4f];

    /// <summary>
    /// The active nodes that a path names. A path is names joined by "/", each anywhere below the one before:
    /// "UIResetPopup/yes". A node that was given no name goes by its class name.
    /// </summary>
    public IEnumerable<Node> FindAll(string path) =>
        path.Split('/')
            .Aggregate(
                (IEnumerable<Node>)[Scene.Root],
                (above, name) => above.SelectMany(node => node.Tree().Skip(1)).Where(node => node.Name == name)
            )
            .Distinct();

    public IEnumerable<T> FindAll<T>()
        where T : class => Scene.Root.FindAll<T>();

    public bool Sees(string path) => FindAll(path).Any();

    public bool Sees<T>()
        where T : class => FindAll<T>().Any();

    /// <summary>Whether a tap would reach the node right now.</summary>
    public bool CanTap(string path) => FindAll(path).Any(CanTap);

    public bool CanTap(Node node) => AimAt(node) is not null;

    /// <summary>Every node that takes input and that a tap would reach right now.</summary>
    public IEnumerable<Node> Tappable() => Scene.Root.Tree().Where(node => node.TakesInput && CanTap(node));

    /// <summary>A world point where a tap reaches the node, or null when it is covered or out of view.</summary>
    public Vector2? AimAt(Node node)
    {
        if (!node.IsActiveInScene)
            return null;
        var rect = node.Rect;
        foreach (var down in Aims)
        foreach (var across in Aims)
        {
            var point = node.LocalToWorld(rect.Centre + rect.Size * new Vector2(across, down));
            if (NodeAt(point) is { } hit && Reaches(hit, node))
                return point;
        }
        return null;
    }

    public Node? NodeAt(Vector2 point) => Scene.Input.HitTest(Scene.Camera.WorldToScreen(point));

    // A caption or a picture takes no input itself, and stands for the button that it lies on.
    static bool Reaches(Node hit, Node target) =>
        target.Get<IClickHandler>() is not null
            ? hit.FindAbove<IClickHandler>() == target.Get<IClickHandler>()
            : hit.IsWithin(target) || (target.IsWithin(hit) && !target.Tree().Any(node => node.TakesInput));

    string WhyUnreachable(Node? node) =>
        node is not { IsActiveInScene: true } ? "it is not on the screen"
        : IsDisabled(node) ? "it is disabled"
        : CanTap(node) ? "it does not hold still"
        : NodeAt(node.WorldRect.Centre) is { } cover ? $"a tap there hits {cover.Path}"
        : $"nothing takes input at its place {node.WorldRect.Centre}";

    static bool IsDisabled(Node node) =>
        node.FindAbove<Button>() is { Interactable: false } button && (button == node || !node.TakesInput);
}
