namespace Qeth.Game.Match3;

/// <summary>A gem that pops in and wobbles. Only its picture moves, so what the pointer can hit holds still.</summary>
public sealed class DotweenGemElement : GemElement
{
    protected override void PlayAnimation(GemAnimationType animation)
    {
        icon.KillTweens(complete: true);
        switch (animation)
        {
            case GemAnimationType.TOUCH or GemAnimationType.UNTOUCH:
                icon.ShakeScale(0.3f, 0.2f);
                break;
            case GemAnimationType.APPEAR:
                icon.Scale = Vector2.Zero;
                icon.ScaleTo(1, MainField.CREATE_GEM_TIME).Eased(Ease.OutBack);
                break;
        }
    }
}
