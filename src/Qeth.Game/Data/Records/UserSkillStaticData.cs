/*
 * Describes a skill and its upgrade steps, and finds the step the player has reached by comparing
 * CurrentUpgrade with each step's Level, not with its Id or its position in the list.
 */
namespace Qeth.Game.Data;

public class UserSkillStaticData
{
    public int Id;
    public UserSkillType Type;
    public string TitleKey = "";
    public string TooltipKey = "";
    public string TooltipMaxKey = "";
    public string SkillIconId = "";
    public List<UserSkillUpgrade> Upgrades = [];
    public int CurrentUpgrade;

    /// <summary>
    /// Null when no step has that level, such as level 0 in a list that starts at 1.
    /// </summary>
    public UserSkillUpgrade? CurrentUpgradeLevel => Upgrades.Find(upgrade => upgrade.Level == CurrentUpgrade);
}

public class UserSkillUpgrade
{
    public int Id;
    public int Level;
    public int UpgradeCost;
    public float ScoreMultiplyer;
    public float ExtraModifier;
}
