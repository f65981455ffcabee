namespace Qeth.Game.Ads;

/// <summary>Extra turns taken by video in the running match.</summary>
sealed class TurnsTimeData
{
    public int turnsCount { get; private set; }

    public void StartMatch() => turnsCount = 0;

    public void increase() => Log.Info("Turns count: " + ++turnsCount);
}
