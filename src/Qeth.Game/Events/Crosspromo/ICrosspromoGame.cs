namespace Qeth.Game.Events;

public interface ICrosspromoGame
{
    /// <param name="onComplete">Runs once, when the game is won.</param>
    void Run(Action onComplete);
}
