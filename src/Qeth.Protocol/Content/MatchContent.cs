/*
 * Describes the gems on the board, the Kirvane levels and the player's skills, whose upgrade steps
 * are nested in each skill.
 */
using System.Text.Json.Serialization;

namespace Qeth.Protocol;

public sealed record SRIStaticDataGem
{
    public int id;
    public string title = "";
    public string description = "";
    public GemType type;
    /// <summary>
    /// Not interchangeable with type: the numbers of the two enums agree up to 5, but 6 is
    /// AdditionalTurn as a type and All as a color.
    /// </summary>
    public GemColor color;
    public int base_value;
    public int weight;
    public string icon = "";
    public bool is_interactable;
}

public sealed record SRIStaticDataKirvaneLevel
{
    public int id;
    public int level;
    public int gems_to_next_level;
    public float multiplier;
}

public sealed record SRIStaticDataSkill
{
    public int id;
    public string title = "";
    public string tooltip = "";
    public string tooltip_max = "";
    public UserSkillType type;
    public string icon = "";

    [JsonRequired]
    public Table<SRIStaticDataSkillUpgrade> skill_upgrades = [];
}

public sealed record SRIStaticDataSkillUpgrade
{
    public int id;
    public int level;
    public int cost;
    public float multiplier;
    public float extra_modifier;
}
