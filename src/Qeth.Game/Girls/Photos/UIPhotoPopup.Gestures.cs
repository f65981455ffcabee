/*
 * Turns pointer input into swipes over three photo slots that stand side by side. Update passes
 * each held frame to Drag, which settles on one direction and moves the slots or the photo, and
 * the release to ReleaseHorizontal or ReleaseVertical. A horizontal release slides back or on to a
 * neighbour, after which Advance shifts the photo index and the central slot together and reloads
 * all three. A long enough vertical one closes the popup through OnCancel.
 */
namespace Qeth.Game.Girls;

partial class UIPhotoPopup
{
    const float SlotDistance = 1130;
    const float HorizontalThreshold = 10;
    const float VerticalThreshold = 50;

    // How much of a drag the photo follows when there is no neighbour to bring in.
    const float BlockedDrag = 0.25f;

    enum Gesture
    {
        None,
        Pressed,
        Horizontal,
        Vertical,
    }

    Gesture gesture;
    Vector2 start;
    bool lockInput;

    // The slots change roles instead of contents, so an animation that slides in keeps running.
    int central = 1;

    UIPhotoContent Left => photoContent[Wrap(central - 1)];

    UIPhotoContent Central => photoContent[central];

    UIPhotoContent Right => photoContent[Wrap(central + 1)];

    /// <summary>
    /// While this is false Update leaves at once, so a press made during a slide starts no gesture.
    /// </summary>
    bool TakesGestures =>
        !(TutorialManager.Instance.IsTutorialActive || IsOutfit || lockInput || info.lockPhoto || isClosing);

    /// <summary>
    /// With room for 10 photos, 2 of them not shown yet, and index 7, the next index 8 reaches 10 -
    /// 2 and is locked, provided the list goes on that far.
    /// </summary>
    bool IsNextPhotoLocked =>
        info.isLockedExist
        && currentPhotoIndex + 1 >= Maindata.Current.PhotoMaxCount - info.notShowedPhotoCount
        && currentPhotoIndex + 1 < photos.Count;

    protected override void Update()
    {
        if (!TakesGestures)
            return;
        var input = Scene.Input;
        if (input.PointerPressedThisFrame)
            (start, gesture) = (input.PointerPosition, Gesture.Pressed);
        if (gesture == Gesture.None)
            return;
        if (input.PointerHeld)
            Drag(input.PointerPosition - start);
        else
            Release(input.PointerPosition - start);
    }

    /// <summary>
    /// Adding the length first keeps -1 in range: with three slots, -1 gives 2 and 3 gives 0.
    /// </summary>
    int Wrap(int slot) => (slot + photoContent.Length) % photoContent.Length;

    void Drag(Vector2 moved)
    {
        // Vertical is tested first, so a move of (12, 60) is vertical and (12, 5) horizontal. The
        // choice then holds until release, whichever way the pointer goes.
        if (gesture == Gesture.Pressed && Math.Abs(moved.Y) > VerticalThreshold)
            gesture = Gesture.Vertical;
        else if (gesture == Gesture.Pressed && Math.Abs(moved.X) > HorizontalThreshold)
            gesture = Gesture.Horizontal;
        if (gesture == Gesture.Pressed)
            return;

        Scene.Input.CancelClick();
        if (gesture == Gesture.Horizontal)
        {
            PlaceSlots(IsBlocked(moved.X) ? moved.X * BlockedDrag : moved.X);
            return;
        }
        // Only negative Y moves the photo, towards the side where OnCancel sends it. At a quarter
        // of the screen height the popup's alpha is 0.75.
        Central.Y = Math.Min(0, moved.Y);
        Alpha = 1 + Central.Y / Screen.Height;
    }

    void Release(Vector2 moved)
    {
        if (gesture == Gesture.Vertical)
            ReleaseVertical(moved.Y);
        else if (gesture == Gesture.Horizontal)
            ReleaseHorizontal(moved.X);
        gesture = Gesture.None;
    }

    void ReleaseVertical(float dy)
    {
        if (-dy > Screen.Height / 3)
        {
            OnCancel();
            return;
        }
        Central.MoveYTo(0, TweenTime).Eased(Ease.OutCubic);
        this.FadeTo(1, TweenTime).Eased(Ease.OutCubic);
    }

    void ReleaseHorizontal(float dx)
    {
        if (IsBlocked(dx))
        {
            SlideSlots(0, Ease.OutQuad);
            if (IsNextPhotoLocked)
                info.buySlotsAction?.Invoke();
        }
        else if (Math.Abs(dx) < Screen.Width / 9)
            SlideSlots(0, Ease.OutCubic);
        else
            SlideSlots(Math.Sign(dx) * SlotDistance, Ease.OutCubic).OnComplete(() => Advance(-Math.Sign(dx)));
    }

    void Advance(int step)
    {
        // Index and slot must move by the same step: the slot that slid in becomes Central and
        // already shows the photo at the new index.
        currentPhotoIndex += step;
        central = Wrap(central + step);
        SetPhotoContent();
    }

    /// <summary>
    /// A drag to the right brings in Left and asks about the previous index, a drag to the left
    /// asks Right about the next. No movement is never blocked.
    /// </summary>
    bool IsBlocked(float dx) =>
        dx != 0
        && !(dx > 0 ? Left : Right).IsAvailable(
            currentPhotoIndex - Math.Sign(dx),
            info.notShowedPhotoCount,
            info.isLockedExist
        );

    Tween SlideSlots(float offset, Ease ease)
    {
        // Input stays off until the tween ends, so no new drag can fight it over the slots'
        // positions.
        lockInput = true;
        return this.Animate(Central.X, offset, TweenTime, PlaceSlots).Eased(ease).OnComplete(() => lockInput = false);
    }

    // A neighbour that is out of sight is switched off, or an animated one would have the screen redrawn for nothing.
    void PlaceSlots(float offset)
    {
        (Left.X, Central.X, Right.X) = (offset - SlotDistance, offset, offset + SlotDistance);
        (Left.Active, Central.Active, Right.Active) = (offset > 0, true, offset < 0 && !IsNextPhotoLocked);
    }
}
