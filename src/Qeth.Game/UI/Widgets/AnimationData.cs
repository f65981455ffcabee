namespace Qeth.Game.UI;

/// <summary>What a <see cref="UISpineGirl"/> is to play. A locked girl is shown as a black silhouette.</summary>
public readonly record struct AnimationData(
    OutfitType? Outfit = null,
    EmotionType Animation = EmotionType.idle,
    bool Looped = false,
    int TrackIndex = 0,
    bool PlayOnCompletePreviousEntry = false,
    bool Locked = false
)
{
    public static AnimationData Idle => new(Looped: true);
}

/// <summary>Named as the animations of the skeleton are.</summary>
public enum EmotionType
{
    idle,
    positive,
    negative,
    talk,
}
