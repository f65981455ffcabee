/*
 * Draws one unlock condition as an item cell with a count or as a line of text. Build creates both
 * with the text hidden, and Init colours the frame and fills in the form that suits the
 * condition's type, with ShowText switching from cell to text.
 */
namespace Qeth.Game.Map;

/// <summary>One thing that a zone asks for: a cell for items, a line of text for days and dates.</summary>
public sealed class UIZoneOpenCoditionElement : View
{
    Node itemCell = null!;
    Image itemIcon = null!;
    Label itemCount = null!;
    Image frame = null!;
    Label additionalConditionText = null!;

    public static bool CanShow(ZoneOpenCondition condition) =>
        condition.Type
            is ZoneOpenConditionType.DateGirl
                or ZoneOpenConditionType.ReachDay
                or ZoneOpenConditionType.Items;

    public void Init(ZoneOpenCondition condition)
    {
        // Types outside CanShow stay rose even when their condition is met.
        frame.Color = CanShow(condition) && condition.IsMet() ? Theme.Teal : Theme.Rose;
        switch (condition.Type)
        {
            // An unknown item matches no case, which leaves the icon and count as Build made them.
            case ZoneOpenConditionType.Items when StaticData.Data.FindItem(condition.Subject()) is { } item:
                itemIcon.Sprite = Art.Sprite(item.IconResourceId);
                // The count is capped at the target: 7 owned of 5 needed reads 5/5.
                itemCount.Text = $"{Math.Min(item.Count, condition.Count)}/{condition.Count}";
                break;
            case ZoneOpenConditionType.ReachDay:
                ShowText(Locale.Format("reach_n_day", condition.Count));
                break;
            case ZoneOpenConditionType.DateGirl:
                // The cell is hidden before the lookup, so a bad id leaves neither cell nor text.
                // Only a parameter that is not a number is logged; a number without a girl is
                // passed over silently.
                itemCell.Active = false;
                if (condition.Subject() is not { } girlId)
                    MainLogger.Log(LogErrorType.NotCriticalError, $"'{condition.Parameter}' is not a girl's id");
                else if (StaticData.Data.FindGirl(girlId) is { } girl)
                    ShowText(Locale.Format("date_n_girl_m_times", Locale.Get(girl.Name), condition.Count));
                break;
        }
    }

    protected override Node Build() =>
        Column(
                itemCell = Column(itemIcon = Icon(null, 110), itemCount = Number(36))
                    .Spaced(0)
                    .Sized(190)
                    .On(frame = Frame(Theme.Rose))
                    .On(Tile()),
                additionalConditionText = Heading().AtSize(Theme.BodySize).FillWidth().Hidden()
            )
            .FillWidth();

    void ShowText(string text)
    {
        (itemCell.Active, additionalConditionText.Active) = (false, true);
        LocalizationManager.Instance.HieroglyphCheck(additionalConditionText);
        additionalConditionText.Text = text;
    }
}
