/*
 * Checks the match rules as plain calculations, without booting a player or opening a window: hex
 * neighbours, scores, the heart meter, goals, gem weights, bombs and the price of moves. Each test
 * fills the store and the girl with just the numbers it needs, mostly through the small helpers at
 * the end, and compares exact results. Scoring builds a new calculator from that state on every
 * call, so a skill added between two assertions counts in the second.
 */
using System.Numerics;
using Qeth.Game.Data;
using Qeth.Game.Match3;
using Qeth.Protocol;
using Qeth.Tests.Store;

namespace Qeth.Tests.Match;

public class MatchRuleTests : BareGame
{
    /// <summary>
    /// Blue is her favourite and green her least favourite throughout. xUnit creates a new instance
    /// of the class for each test, so gifts, dates and upgrades added here do not leak into another
    /// test.
    /// </summary>
    readonly GirlStaticData girl = new() { FavoriteGem = GemType.Blue, UnfavoriteGem = GemType.Green };

    /// <summary>
    /// Rows grow downwards. From the even column 2 the right-hand neighbours of row 4 are rows 4
    /// and 5, while from the odd column 3 they are rows 3 and 4. The corner case leaves the board
    /// on purpose: column -1 must still be treated as odd, and nothing is clipped.
    /// </summary>
    [Theory]
    [InlineData(2, 4, "2,3 3,4 3,5 2,5 1,5 1,4")]
    [InlineData(3, 4, "3,3 4,3 4,4 3,5 2,4 2,3")]
    [InlineData(0, 0, "0,-1 1,0 1,1 0,1 -1,1 -1,0")]
    public void Odd_columns_sit_half_a_cell_higher(int column, int row, string clockwiseFromTop)
    {
        var neighbours = HexGrid
            .Directions.Select(direction =>
                HexGrid.FromCube(HexGrid.GetNextPosition(HexGrid.ToCube(column, row), direction))
            )
            .Select(cell => $"{cell.Column},{cell.Row}");

        Assert.Equal(clockwiseFromTop, string.Join(' ', neighbours));
    }

    [Fact]
    public void A_block_of_radius_two_visits_eighteen_cells_once_each()
    {
        // Ring 1 has 6 cells and ring 2 has 12, nearer ring first, which makes the 18. The centre
        // is not among them.
        var visited = HexGrid.Spiral(Vector3.Zero, rings: 2).ToList();

        Assert.Equal([.. Enumerable.Repeat(1f, 6), .. Enumerable.Repeat(2f, 12)], visited.Select(Distance));
        Assert.Distinct(visited);

        // In cube coordinates the distance to the centre is half the sum of the absolute values:
        // (1, -1, 0) gives 1.
        static float Distance(Vector3 cube) => (Math.Abs(cube.X) + Math.Abs(cube.Y) + Math.Abs(cube.Z)) / 2;
    }

    /// <summary>
    /// The blue skill and the upgrade track are already part of the 34. Two meter levels and the
    /// compliment together add 50 to reach 84, and the last skill adds another 40 with the same
    /// arguments.
    /// </summary>
    [Fact]
    public void A_colour_gem_adds_up_every_bonus()
    {
        Skill(UserSkillType.Blue, multiplier: 20);
        Skill(UserSkillType.Kirvane);
        Track(GemType.Blue, factor: 1.5f);
        var blue = Kind(GemType.Blue, value: 10);

        Assert.Equal(84, Scoring().Colour(blue, meterLevel: 2, withCompliment: true));
        Assert.Equal(34, Scoring().Colour(blue, meterLevel: 0, withCompliment: false));
        Skill(UserSkillType.Orgasm, multiplier: 250);
        Assert.Equal(124, Scoring().Colour(blue, meterLevel: 2, withCompliment: true));
    }

    [Fact]
    public void Her_least_favourite_scores_half_unless_that_is_called_off()
    {
        var green = Kind(GemType.Green, value: 15);
        Skill(UserSkillType.Green);
        // Without an upgrade track for its colour a gem has no score at all, so the result is null
        // and not 0.
        Assert.Null(Scoring().Colour(green, 3, false));

        Track(GemType.Green, factor: 1);
        // Half of 15 is 7.5, cut to 7. Meter level 3 adds nothing in this test, which gives her no
        // Kirvane skill. In the next line the selected Compliment adds nothing either, because
        // withCompliment is false.
        Assert.Equal(7, Scoring().Colour(green, 3, false));
        Assert.Equal(15, Scoring(PowerUpType.DisableUnfavoriteGem | PowerUpType.Compliment).Colour(green, 3, false));
    }

    /// <summary>
    /// For a points gem Flirt counts with its extra 20, not its multiplier 50: 500 * 1.2 = 600. One
    /// meter level adds 80 percent to that share and does not multiply it: 500 * (1 + 0.2 + 0.8) =
    /// 1000, where a product would give 1080. The tooltip has to agree with the 600, and an extra
    /// of 1 leaves its 500 unchanged.
    /// </summary>
    [Fact]
    public void Flirt_raises_a_points_gem_as_its_tooltip_says()
    {
        Skill(UserSkillType.Flirt, multiplier: 50, extra: 20);
        Skill(UserSkillType.Kirvane, multiplier: 80);

        Assert.Equal(600, Scoring().Points(Kind(GemType.PowerUp500Points, 500), meterLevel: 0));
        Assert.Equal(1000, Scoring().Points(Kind(GemType.PowerUp500Points, 500), meterLevel: 1));
        Assert.Equal(600, UIPowerUpElement.TooltipPoints("power_up_1", 20));
        Assert.Equal(500, UIPowerUpElement.TooltipPoints("power_up_1", 1));
    }

    /// <summary>
    /// The levels ask for 2, 4, 6, 8, 10 and 12 hearts, and the count is not reset on a new level,
    /// so level 4 starts at 8 hearts and level 5 at 10. Without extra limit the meter stops on
    /// reaching level 4, with one extra on reaching level 5. A limit of 9 goes beyond the table,
    /// and the meter then fills the last level up to 12.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 8)]
    [InlineData(1, 5, 10)]
    [InlineData(9, 5, 12)]
    public void Hearts_count_on_through_the_levels_and_stop_past_the_limit(int extraLimit, int level, int hearts)
    {
        Store.Match3Data.KirvaneLevels =
        [
            .. Enumerable.Range(0, 6).Select(n => new KirvaneLevel { Level = n, ToNextLevel = 2 * n + 2 }),
        ];
        Skill(UserSkillType.Kirvane, multiplier: 80, extraLimit);
        var meter = (Level: Store.Match3Data.KirvaneLevels[0], Progress: 0);

        // Thirty hearts are more than any case can take. WithHeart returns null once the meter is
        // full, and the old state is kept.
        for (var i = 0; i < 30; i++)
            meter = KirvaneMeter.WithHeart(Store, meter.Level, meter.Progress) ?? meter;

        Assert.Equal((level, hearts), (meter.Level.Level, meter.Progress));
    }

    /// <summary>
    /// The plain date starts from the 1000 of level 5, the super date from the 90,000 of level 6,
    /// which the modifiers would lift past the cap of 100,000. Until the first scenario is complete
    /// the same plain date asks for only 700, less than its own base score.
    /// </summary>
    [Fact]
    public void The_goal_grows_with_the_players_progress_up_to_a_cap()
    {
        Store.Consts = new()
        {
            SuccessfullDateModifier = 10,
            FarmCountModifier = 5,
            SuccessfullSuperDateLevelModifier = 50,
        };
        Store.Profile = new() { MatchWinWithoutFarmCount = 3, FarmCount = 2 };
        Store.Girls = [girl, new() { CurrentSuperDate = 1 }];
        (girl.GirlModifier, girl.GiftModifier, girl.CurrentDate) = (1.5f, 20, 5);
        girl.Gifts = [new() { Owned = true }, new(), new() { Owned = true }];
        girl.DateData = [new() { Level = 5, GoalScore = 1000 }, new() { Level = 6, GoalScore = 90_000 }];
        // Reads the store and the girl anew on each call, so the profile change further down takes
        // effect.
        int Goal(MatchGameMode mode) => MatchSetup.Goal(Store, girl, MatchSetup.DateFor(girl, mode)!);

        Assert.Equal(1650, Goal(MatchGameMode.Game));
        Assert.Equal(100_000, Goal(MatchGameMode.SuperGame));
        Store.Profile.IsFirstScenarioComplete = false;
        Assert.Equal(700, Goal(MatchGameMode.Game));
    }

    /// <summary>
    /// Blue and green are taken as her favourite and least favourite, which leaves red as the third
    /// colour. Its 30 and the heart's 10 make 40, so the weights add up to 100 in both modes.
    /// </summary>
    [Fact]
    public void A_super_date_gives_the_hearts_share_to_the_third_colour()
    {
        Store.Gems = [Kind(GemType.Red), Kind(GemType.Green), Kind(GemType.Blue), Kind(GemType.Heart, weight: 10)];
        string Set(MatchGameMode mode) =>
            string.Join(' ', MatchSetup.Colours(Store, girl, mode).Select(gem => $"{gem.Type}{gem.Weight}"));

        Assert.Equal("Blue30 Green30 Red40", Set(MatchGameMode.SuperGame));
        Assert.Equal("Blue30 Green30 Heart10 Red30", Set(MatchGameMode.Game));
    }

    /// <summary>
    /// Each number is the first roll that yields the kind, so a kind's share is the distance to the
    /// next number: Heart runs from 60 to 69. Turn gems and the points gem join only when asked
    /// for. Flirt 50 raises the points gem's weight from 5 to 7.5, cut to 7, which moves the end
    /// from 100 to 107.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0, "Blue:0 Green:30 Heart:60 Red:70 end:100")]
    [InlineData(true, false, 0, "Blue:0 Green:30 Heart:60 Red:70 AdditionalTurn:100 RemoveTurn:105 end:110")]
    [InlineData(
        true,
        true,
        0,
        "Blue:0 Green:30 Heart:60 Red:70 PowerUp250Points:100 AdditionalTurn:105 RemoveTurn:110 end:115"
    )]
    [InlineData(false, true, 50, "Blue:0 Green:30 Heart:60 Red:70 PowerUp250Points:100 end:107")]
    public void Each_kind_gets_as_many_rolls_as_it_weighs(bool turnGems, bool pointsGem, float flirt, string firstRolls)
    {
        Gem[] gems =
        [
            Kind(GemType.Blue),
            Kind(GemType.Green),
            Kind(GemType.Heart, weight: 10),
            Kind(GemType.Red),
            Kind(GemType.PowerUp250Points, weight: 5),
            Kind(GemType.AdditionalTurn, weight: 5),
            Kind(GemType.RemoveTurn, weight: 5),
        ];
        var choice = new GemChoice(gems, turnGems, pointsGem ? PowerUpType.PowerUp250Points : PowerUpType.None, flirt);

        // DistinctBy keeps the first roll of each kind. The range goes one roll past the total,
        // where At returns null, and that is printed as the end.
        var shares = Enumerable.Range(0, choice.Total + 1).DistinctBy(choice.At);

        Assert.Equal(
            firstRolls,
            string.Join(' ', shares.Select(roll => $"{choice.At(roll)?.Type.ToString() ?? "end"}:{roll}"))
        );
    }

    /// <summary>
    /// Here six to eight gems leave a column bomb, nine a cross and twelve a block, and stars and
    /// hearts count towards the length. The colour is that of the last gem that is not a star. If
    /// that gem is a heart, or the chain is too short, there is no bomb and the empty result prints
    /// as an empty string.
    /// </summary>
    [Theory]
    [InlineData("RRRRR", "")]
    [InlineData("RRRRRR", "(RemoveColumn, Red)")]
    [InlineData("RRRRRRR*", "(RemoveColumn, Red)")]
    [InlineData("RRRR*BBBB", "(RemoveCross, Blue)")]
    [InlineData("HHHHHHHHHH*B", "(RemoveBlock, Blue)")]
    [InlineData("HHHHH*", "")]
    [InlineData("RRRR*H", "")]
    public void A_long_chain_leaves_a_bomb_of_its_last_colour(string chain, string bomb)
    {
        // A letter's position in the string is its GemColor value, so the order of the letters
        // must follow the enum.
        var colours = chain.Select(letter => (GemColor)" RGBOH*".IndexOf(letter)).ToList();

        Assert.Equal(bomb, GemTypes.SuperGemFor(colours).ToString());
    }

    /// <summary>
    /// At a flat price this is 3 * 10 = 30. With progressive prices the later purchases cost more,
    /// 17 crystals extra over the three.
    /// </summary>
    [Theory]
    [InlineData(true, 47)]
    [InlineData(false, 30)]
    public void Three_purchases_of_moves_cost_their_prices_together(bool isProgressive, int crystals)
    {
        Store.Consts = new() { ExtraMovesCost = 10, IsProgressiveAdditionalTurnCost = isProgressive };

        Assert.Equal(crystals, Match3GameplayManager.GetSpentCrystallsCount(3));
    }

    static Gem Kind(GemType type, int value = 10, int weight = 30) =>
        new()
        {
            Type = type,
            BaseValue = value,
            Weight = weight,
        };

    /// <summary>Without a multiplier the skill has not been upgraded.</summary>
    static void Skill(UserSkillType type, float? multiplier = null, float extra = 0) =>
        Store.UserSkills.Add(
            new()
            {
                Type = type,
                CurrentUpgrade = multiplier is null ? 0 : 1,
                Upgrades =
                [
                    new()
                    {
                        // Matches the CurrentUpgrade of 1. At 0 the entry is still in the list,
                        // but the skill does not stand on it.
                        Level = 1,
                        ScoreMultiplyer = multiplier ?? 0,
                        ExtraModifier = extra,
                    },
                ],
            }
        );

    /// <summary>
    /// A colour gem needs such a track to score at all, even with a factor of 1.
    /// </summary>
    void Track(GemType type, float factor) =>
        girl.GemUpgrades.Add(new() { UpgradeType = type, Upgrades = [new() { ScoreFactor = factor }] });

    GemScoring Scoring(PowerUpType selected = PowerUpType.None) => new(Store, girl, selected);
}
