namespace Qeth.Engine;

/// <summary>Behaviour attached to a node. It is active while its node is, and is destroyed with it.</summary>
public abstract class Component : SceneObject
{
    /// <summary>Set by <see cref="Node.Attach{T}(T)"/>, so not yet in a constructor.</summary>
    public Node Node { get; internal set; } = null!;

    internal override void FinishDestruction()
    {
        base.FinishDestruction();
        Node?.Detach(this);
    }
}
