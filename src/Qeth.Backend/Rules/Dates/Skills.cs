/*
 * Raises a skill one level for soft currency, using the level held as the index of the next cost:
 * with 3 costs, level 2 can be raised and level 3 is the top.
 */
namespace Qeth.Backend.Rules;

static class Skills
{
    public static void Upgrade(Playthrough game, ServerUpgradeUserSkillRequestData request)
    {
        var skill = Refuse.IfUnknown(game.Design.Match.Skills.FirstOrDefault(s => s.Id == request.skill_id), "skill");
        int level = game.Player.SkillLevels.GetValueOrDefault(skill.Id);
        Refuse.If(level >= skill.Costs.Length, "The skill is at its top level.");
        game.ChargeWithDiscount(CurrencyType.Soft, skill.Costs[level]);
        game.Player.SkillLevels[skill.Id] = level + 1;
    }
}
