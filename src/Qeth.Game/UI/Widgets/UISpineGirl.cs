namespace Qeth.Game.UI;

/// <summary>
/// A girl's animated figure, as tall as its rectangle. She ends above the knee, so the bottom edge belongs at the edge
/// of the screen or of a mask. While her bundle is missing the rectangle stays empty.
/// </summary>
public class UISpineGirl : Node
{
    public const float NaturalWidth = 900;
    public const float NaturalHeight = 1700;

    readonly SkeletonGraphic? graphics;
    TrackEntry? currentEntry;

    public UISpineGirl(int girlId, float height = NaturalHeight)
        : this(Template(girlId), height) { }

    /// <param name="template">The id that a catalogue gives this figure of her.</param>
    public UISpineGirl(string template, float height = NaturalHeight)
    {
        Size = new Vector2(height * NaturalWidth / NaturalHeight, height);
        if (ResourceManager.Instance.GetResource<Figure>(template) is { } figure)
            graphics = Add(new SkeletonGraphic(new Skeleton(figure)).Fill());
    }

    /// <summary>Her figure as most screens place it.</summary>
    public static string Template(int girlId) => $"girl_{girlId}";

    /// <summary>
    /// Her figure as the popups that present her place it: the end of a date, a new photo or outfit, her arrival in
    /// town and her pack in the shop.
    /// </summary>
    public static string FullTemplate(int girlId) => $"empty_girl_{girlId}_full_standart";

    public void Initialize(GirlStaticData? girl, AnimationData? data = null)
    {
        if (girl is null)
            return;
        SetOutfit(data?.Outfit ?? girl.CurrentOutfit?.Type ?? OutfitType.MAIN);
        if (data is { } animation)
            PlayAnimation(animation);
        else
            SetupToDefaultPose();
    }

    public void SetOutfit(OutfitType type)
    {
        graphics?.Skeleton.SetSkin(type.ToString().ToLowerInvariant());
        graphics?.Refresh();
    }

    public void PlayAnimation(AnimationData data)
    {
        if (!IsActiveInScene || graphics is null)
            return;
        graphics.Color = data.Locked ? Color.Black : Color.White;
        // A frozen or finished entry never completes, so there is nothing to wait for.
        if (!data.PlayOnCompletePreviousEntry || currentEntry is not { IsRunning: true } awaited)
        {
            Start();
            return;
        }
        awaited.Complete += StartAfterWait;

        void StartAfterWait()
        {
            awaited.Complete -= StartAfterWait;
            Start();
        }

        void Start() =>
            currentEntry = graphics.State.SetAnimation(data.TrackIndex, data.Animation.ToString(), data.Looped);
    }

    public void SetupToDefaultPose()
    {
        if (graphics is null)
            return;
        currentEntry = graphics.State.SetAnimation(0, nameof(EmotionType.idle), loop: false);
        currentEntry.TimeScale = 0;
        graphics.Refresh();
    }

    public void Show() => Active = true;

    public void Hide() => Active = false;
}
