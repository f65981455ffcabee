namespace Qeth.Game.UI;

/// <summary>Makes this class the page that the hub's carousel shows at a place.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class HubPageAttribute(UIMainMenuButtonType page) : Attribute
{
    public UIMainMenuButtonType Page { get; } = page;
}
