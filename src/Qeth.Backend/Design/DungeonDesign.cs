/*
 * Describes the dungeon event and works out its levels, their scores and their parts from the list
 * of caves. Level ids count through the caves in order, and chests and part ids rest on them, so
 * moving a cave changes what those ids stand for.
 */
namespace Qeth.Backend.Design;

sealed record DungeonDesign(
    bool Enabled,
    int Id,
    string Name,
    string Image,
    ItemRef Drop,
    Schedule When,
    DungeonDesign.Cave[] Caves,
    DungeonDesign.LevelChest[] Chests
)
{
    const int LevelsPerCave = 3;
    const int ScorePerDepth = 200;

    /// <summary>
    /// The second level of the second cave gets 1 * 3 + 2 = 5.
    /// </summary>
    public IEnumerable<Level> Levels() =>
        Caves.SelectMany(
            (cave, index) =>
                Enumerable
                    .Range(1, LevelsPerCave)
                    .Select(depth => new Level(index * LevelsPerCave + depth, cave, depth))
        );

    /// <summary>
    /// The first chest that lists the level wins; a level in no list has none.
    /// </summary>
    public LevelChest? ChestOf(Level level) => Chests.FirstOrDefault(chest => chest.Levels.Contains(level.Id));

    public sealed record Cave(DungeonEventZoneType Zone, int Score, Prizes Parts);

    public sealed record LevelChest(RewardReason Chest, int[] Levels, Prizes Prizes);

    /// <param name="Id">Also its position in the whole event.</param>
    /// <param name="Depth">Its position in its cave, from 1.</param>
    public sealed record Level(int Id, Cave Cave, int Depth)
    {
        /// <summary>
        /// A cave with a score of 500 gives its levels 500, 700 and 900.
        /// </summary>
        public int Score => Cave.Score + (Depth - 1) * ScorePerDepth;

        /// <summary>
        /// The second part of level 5 gets the id 52. Ids stay distinct across levels for up to ten
        /// parts in a cave.
        /// </summary>
        public IEnumerable<Part> Parts() =>
            Cave.Parts.Select((items, index) => new Part(Id * 10 + index + 1, items.Times(Depth)));
    }

    public sealed record Part(int Id, Prize Items);
}
