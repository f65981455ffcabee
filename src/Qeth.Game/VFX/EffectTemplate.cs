namespace Qeth.Game.VFX;

/// <summary>What an <c>.effect.json</c> file says. See docs/content.md.</summary>
public sealed record EffectTemplate
{
    public int SortingOrder { get; init; }
    public Emitter[] Emitters { get; set; } = [];
    public LinkTemplate? Link { get; init; }
}

/// <param name="Sprite">The beam, which takes the gems' colour.</param>
/// <param name="Core">The white line along its middle.</param>
public sealed record LinkTemplate(string Sprite, string Core);
