/*
 * Listens to the button on its own node and, at each click, looks the key up again and opens a
 * bubble anchored to that node. On a node without a button it does nothing.
 */
namespace Qeth.Game.UI;

/// <summary>Makes its button open a bubble with the text of a key.</summary>
public sealed class UITooltipButton(string tooltipId = "", string? link = null, string? linkText = null) : Component
{
    object[] parameters = [];

    /// <summary>
    /// Replaces the key and takes effect at the next click. The parameters fill placeholders: "{0}
    /// days" with 3 reads "3 days".
    /// </summary>
    public void SetTooltipId(string id, params object[] parameters) => (tooltipId, this.parameters) = (id, parameters);

    protected override void OnCreate() => Node.Get<Button>()?.Clicked.Subscribe(this, Open);

    void Open()
    {
        if (string.IsNullOrEmpty(tooltipId))
        {
            MainLogger.Log(LogErrorType.NotCriticalError, "Tooltip id is null or empty");
            return;
        }
        var text = Locale.Get(tooltipId);
        TooltipManager.Instance.ShowTooltip(
            parameters.Length > 0 ? string.Format(text, parameters) : text,
            Node,
            link,
            linkText
        );
    }
}
