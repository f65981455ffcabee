/*
 * Gives tests short ways to read a profile, whether fetched whole or returned as the diff of an
 * action. A diff may leave values out as null, so the members differ in what they tolerate.
 */
using Qeth.Protocol;

namespace Qeth.Tests.Backend;

static class ProfileReading
{
    extension(SRIProfile profile)
    {
        // The casts throw on null, so on a diff these work only if the action changed that value.
        public int Money => (int)profile.soft_currency_count!;
        public int Crystals => (int)profile.hard_currency_count!;
        public int Energy => (int)profile.current_energy!;

        // A missing row counts as 0, but the table itself must be present.
        public int Count(int itemId) => profile.player_item!.GetValueOrDefault(itemId)?.count ?? 0;

        public SRIProfileGirl Girl(int girlId) => profile.player_girl![girlId];

        public QuestCompleteState Quest(int questId) =>
            profile.player_quest!.GetValueOrDefault(questId)?.complete_state ?? QuestCompleteState.None;

        public bool HasPhoto(int photoId) => profile.player_photo!.ContainsKey(photoId);
    }
}

/// <summary>Item ids of the shipped design.</summary>
static class ItemId
{
    public const int Smile = 3;
    public const int Luck = 6;
    public const int Compliment = 8;
    public const int Seashell = 11;
    public const int Croissant = 12;
    public const int Mooncake = 23;
    public const int Glowstone = 24;
}
