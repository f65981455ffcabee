namespace Qeth.Game.UI;

/// <summary>Makes its button only say that the feature is coming soon.</summary>
public sealed class EndButton : Component
{
    protected override void OnStart() =>
        Node.Get<Button>()
            ?.Clicked.Set(() => TooltipManager.Instance.ShowFloatingTooltip(Locale.Get("available_soon_tooltip")));
}
