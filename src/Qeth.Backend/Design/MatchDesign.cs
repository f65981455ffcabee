/*
 * Carries the match tuning as plain data; a skill's id is the number of its type, so renumbering
 * UserSkillType changes the ids.
 */
namespace Qeth.Backend.Design;

sealed record MatchDesign(MatchDesign.Gem[] Gems, int[] SparkLevels, MatchDesign.Skill[] Skills)
{
    public sealed record Gem(
        GemType Type,
        string Icon,
        GemColor Color = GemColor.None,
        int Value = 0,
        int Weight = 0,
        bool Links = false
    );

    public sealed record Skill(UserSkillType Type, string Name, int[] Costs, float[] Values, float[]? Extras = null)
    {
        public int Id => (int)Type;
    }
}
