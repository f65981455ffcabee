/*
 * Ties a gem to the one before it in a chain and draws a beam between them, which LinkGem spawns
 * and UnLinkGem fades out and removes.
 */
namespace Qeth.Game.Match3;

partial class GemElement
{
    const float OUTSCALE_TIME = 0.125f;
    const float INSCALE_TIME = 0.085f;

    VisualEffect? linkVFX;

    public GemElement? PreviousGemElement { get; private set; }
    public bool IsLinked => PreviousGemElement is not null;

    public void LinkGem(GemElement previous)
    {
        PreviousGemElement = previous;
        linkVFX = VisualEffectManager.Instance.SpawnFX(
            "link_gem_white",
            previous.WorldPosition,
            GemLooks.Link(GemColor)
        );
        // Without a beam the gem still counts as linked, because IsLinked looks only at
        // PreviousGemElement.
        if (linkVFX?.Get<LinkElement>() is not { Image: var beam } link)
            return;
        linkVFX.SortingOrder = SortingOrder - 1;
        link.PointAt(WorldPosition);
        beam.Sequence().Then(beam.ScaleTo(1.3f, OUTSCALE_TIME)).Then(beam.ScaleTo(1, INSCALE_TIME)).Looped(2);
    }

    public void UnLinkGem()
    {
        // The local copy lets the fields clear at once, while the fade of about 0.34 s still knows
        // which effect to remove.
        var effect = linkVFX;
        (PreviousGemElement, linkVFX) = (null, null);
        if (effect?.Get<LinkElement>()?.Image is not { } beam)
            return;
        beam.KillTweens();
        beam.Sequence()
            .Then(beam.ScaleTo(1, INSCALE_TIME))
            .Then(beam.FadeTo(0.7f, INSCALE_TIME))
            .Then(beam.ScaleTo(0.7f, INSCALE_TIME))
            .Then(beam.FadeTo(0, INSCALE_TIME))
            .OnComplete(() => VisualEffectManager.Instance.RemoveEffectByUid(effect.Uid));
    }
}
