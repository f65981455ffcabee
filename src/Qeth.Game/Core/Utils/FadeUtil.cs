namespace Qeth.Game.Core;

/// <summary>Routines that fade a node's pictures and texts.</summary>
public static class FadeUtil
{
    public static IEnumerator FadeIn(Node node, float duration, float endAlpha, bool isChildrens)
    {
        var graphics = GraphicsOf(node, isChildrens);
        node.Active = true;
        foreach (var share in Shares(duration))
        {
            graphics.ForEach(graphic => graphic.SetAlpha(endAlpha * share));
            yield return null;
        }
    }

    /// <summary>Pictures fade faster than texts. The node ends up inactive.</summary>
    public static IEnumerator FadeOut(Node node, float duration, bool isChildrens)
    {
        var graphics = GraphicsOf(node, isChildrens);
        yield return null;
        foreach (var share in Shares(duration))
        {
            graphics.ForEach(graphic => graphic.SetAlpha((1 - share) * (graphic is Label ? 1 : graphic.Color.A)));
            if (share >= 1)
                node.Active = false;
            yield return null;
        }
    }

    static List<Graphic> GraphicsOf(Node node, bool withChildren) =>
        [.. (withChildren ? node.Tree(includeInactive: true) : [node]).OfType<Graphic>()];

    /// <summary>How much of the duration has passed, for each frame up to the one that completes it.</summary>
    static IEnumerable<float> Shares(float duration)
    {
        for (var elapsed = Time.Delta; elapsed < duration; elapsed += Time.Delta)
            yield return elapsed / duration;
        yield return 1;
    }
}
