namespace Qeth.Engine;

/// <summary>Something a routine can yield to wait for: a request, a tween, another routine.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}
