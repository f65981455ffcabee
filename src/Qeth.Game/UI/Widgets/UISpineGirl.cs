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
    {
        Size = new Vector2(height * NaturalWidth / NaturalHeight, height);
        if (ResourceManager.Instance.GetResource<Figure>($"girl_{girlId}") is { } figure)
            graphics = Add(new SkeletonGraphic(new Skeleton(figure)).Fill());
    }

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
