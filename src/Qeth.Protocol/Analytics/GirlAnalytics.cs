/*
 * Defines the events about unlocking girls, talking to them and refilling their energy; the field
 * names serve as keys in the JSON document, so renaming one changes the report.
 */
namespace Qeth.Protocol;

[AnalyticEvent(AnalyticEventType.unlock_girl)]
public sealed record AnalyticUnlockGirldData : BaseAnalyticEvent
{
    public int girl_id;
}

[AnalyticEvent(AnalyticEventType.unlock_super_date)]
public sealed record AnalyticUnlockSuperDateData : BaseAnalyticEvent
{
    public int girl_id;
    public int super_date_level;
}

[AnalyticEvent(AnalyticEventType.talk_girl)]
public sealed record AnalyticTalkGirlData : BaseAnalyticEvent
{
    public int girl_id;
    /// <summary>
    /// Null tells a talk without a question id from one whose id is zero.
    /// </summary>
    public int? question_id;
    public int answer_id;
    public int zone_id;
    public bool is_correct;
    public int g_soft;
    public int s_energy;
}

[AnalyticEvent(AnalyticEventType.refill_girl_energy)]
public sealed record AnalyticRefillGirlEnergyData : BaseAnalyticEvent
{
    public int girl_id;
    public string? currency;
    public int s_soft;
}
