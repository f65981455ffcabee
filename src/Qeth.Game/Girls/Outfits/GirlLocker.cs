namespace Qeth.Game.Girls;

/// <summary>Turns the figure that it sits on into a silhouette.</summary>
public sealed class GirlLocker : Component
{
    public void LockGirl() => Tint(Color.Black);

    public void UnlockGirl() => Tint(Color.White);

    void Tint(Color color)
    {
        foreach (var graphic in Node.FindAll<Graphic>(includeInactive: true))
            graphic.Color = color;
    }
}
