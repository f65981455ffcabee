/*
 * Maps the designs of gems, spark levels, skills and items to static data, one row for each call.
 * The methods are static and work from their arguments alone. Most fields are copied as they
 * stand; skills are the exception, since they join parallel lists into one table of upgrades.
 */
namespace Qeth.Backend.Design;

partial class StaticContent
{
    static SRIStaticDataGem Gem(MatchDesign.Gem gem) =>
        new()
        {
            id = (int)gem.Type,
            title = $"{gem.Icon}_title",
            description = $"{gem.Icon}_description",
            type = gem.Type,
            color = gem.Color,
            base_value = gem.Value,
            weight = gem.Weight,
            icon = gem.Icon,
            is_interactable = gem.Links,
        };

    /// <summary>
    /// The id is one above the level, so level 0 has id 1.
    /// </summary>
    static SRIStaticDataKirvaneLevel SparkLevel(int hearts, int level) =>
        new()
        {
            id = level + 1,
            level = level,
            gems_to_next_level = hearts,
            multiplier = 1,
        };

    /// <summary>
    /// Costs sets the number of upgrades, and level 1 reads Values[0]. Values, and Extras when
    /// present, must be at least as long as Costs, or the lookup throws. Without Extras the extra
    /// modifier is 0.
    /// </summary>
    static SRIStaticDataSkill Skill(MatchDesign.Skill skill) =>
        new()
        {
            id = skill.Id,
            type = skill.Type,
            icon = $"skill_{skill.Name}",
            title = $"skill_{skill.Name}_title",
            tooltip = $"skill_{skill.Name}_tooltip",
            tooltip_max = $"skill_{skill.Name}_tooltip_max",
            skill_upgrades = skill.Costs.Numbered(
                (cost, level) =>
                    new SRIStaticDataSkillUpgrade
                    {
                        id = level,
                        level = level,
                        cost = cost,
                        multiplier = skill.Values[level - 1],
                        extra_modifier = skill.Extras?[level - 1] ?? 0,
                    }
            ),
        };

    static SRIStaticDataItem Item(ItemDesign item) =>
        new()
        {
            id = item.Id,
            title = item.TitleKey,
            type = item.Type,
            resource_name = item.IconId,
            cost = item.Cost,
            currency = item.Currency,
            power_up_type = item.PowerUp,
            power_up_usage_type = item.Usage,
        };
}
