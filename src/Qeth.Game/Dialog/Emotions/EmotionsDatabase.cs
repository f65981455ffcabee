/*
 * Holds the face animations as content: each emotion carries a type, a girl id, zone and outfit
 * flags, and its stages. Data loads the set from the built-in resources through the current
 * scene's cache.
 */
namespace Qeth.Game.Dialog;

/// <summary>Facial animations made of sprite strips, for an <see cref="AnimationElement"/> to play.</summary>
public sealed class EmotionsDatabase
{
    public const string FILE_NAME = "EmotionsDatabase";

    public List<Emotion> Emotions = [];

    public static EmotionsDatabase Data =>
        Scene.Current.GetOrAdd(() => BuiltInResources.Require<EmotionsDatabase>(FILE_NAME));
}

public sealed class Emotion
{
    public string Title = "";
    public EmotionType Type;
    public int GirlId;
    public EmotionZones Zones;
    public EmotionOutfits Outfits;
    public List<EmotionStage> Stages = [];
}

[Flags]
public enum EmotionZones
{
    Beach = 1,
    NightClub = 2,
    Square = 4,
    Airport = 8,
}

/// <summary>
/// Each value is its own bit, so outfits combine: 5 means Standart and Beach.
/// </summary>
[Flags]
public enum EmotionOutfits
{
    Standart = 1,
    Party = 2,
    Beach = 4,
    EventQethoween = 8,
    EventDurrowin = 16,
    Gacha_1 = 32,
    Gacha_2 = 64,
    Gacha_3 = 128,
}
