namespace Qeth.Game.UI;

/// <summary>Makes this class the popup that is opened for a type.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class PopupAttribute(UIpopupType type) : Attribute
{
    public UIpopupType Type { get; } = type;
}
