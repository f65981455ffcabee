/*
 * Builds one effect from its template, with particles if it has emitters and a beam if it has a
 * link, both in the given colour.
 */
namespace Qeth.Game.VFX;

/// <summary>One spawned effect. It lies in its template's layer unless given another <c>SortingOrder</c>.</summary>
public sealed class VisualEffect : Node
{
    public VisualEffect(int uid, VisualEffectResourceData data, EffectTemplate template, Color color)
    {
        (Uid, Data, Name, SortingOrder) = (uid, data, data.Id, template.SortingOrder);
        if (template.Emitters.Length > 0)
            Add(new ParticleSystem(template.Emitters, id => Art.Sprite(id), seed: uid) { Color = color });
        if (template.Link is { } link)
            Attach(new LinkElement(link)).Image.Color = color;
    }

    public int Uid { get; }
    public VisualEffectResourceData Data { get; }
    public double StartTimestamp { get; } = Time.Now;

    /// <summary>
    /// The end itself counts as expired: started at 10 with a Duration of 2, it is due from 12 on.
    /// </summary>
    public bool IsExpired => Time.Now >= StartTimestamp + Data.Duration;
}
