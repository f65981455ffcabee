namespace Qeth.Game.Match3;

/// <summary>A gem that adds no motion to its picture, for a board whose <see cref="MainField.GemElementPrefab"/> asks for it.</summary>
public sealed class SpineGemElement : GemElement
{
    protected override void PlayAnimation(GemAnimationType animation) { }
}
