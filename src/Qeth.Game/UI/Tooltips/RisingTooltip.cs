namespace Qeth.Game.UI;

/// <summary>A tooltip that fades in, rises and fades out over its lifetime. It is invisible until shown.</summary>
public abstract class RisingTooltip(float lifeTime) : View, IToolTip
{
    const float DISTANCE = 250;

    public void Show() => StartRoutine(Rise());

    protected override void OnCreate() => Alpha = 0;

    IEnumerator Rise()
    {
        yield return Wait.EndOfFrame;
        var fade = 0.2f * lifeTime;
        this.ScaleTo(1, fade);
        this.FadeTo(1, fade);
        this.MoveYTo(Y + DISTANCE, lifeTime).Eased(Ease.Linear);
        this.FadeTo(0, fade).Delayed(lifeTime - fade).OnComplete(Destroy);
    }
}
