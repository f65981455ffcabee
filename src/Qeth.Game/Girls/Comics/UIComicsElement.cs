/*
 * Runs a comic strip on the pieces that Build has made. SetForPhoto shows it whole, while Init
 * plays it: each tap goes to DoAction, which starts the next item or, after the last, destroys the
 * view and runs the callback. A timed item starts its successor by itself. The fields
 * currentAnimation and wait tell both paths what is still under way.
 */
namespace Qeth.Game.Girls;

/// <summary>A comic strip: whole, as a photo, or played item by item.</summary>
public sealed partial class UIComicsElement(ComicsTemplate template) : View
{
    List<ComicsItemInfo> orderedItems = [];
    /// <summary>
    /// The index of the next item to start, not of the one playing. It equals the count once the
    /// last item has started.
    /// </summary>
    int currentActiveItemIndex;
    /// <summary>
    /// The latest item's fade, or its wait once a timed fade is over. Null before the first item
    /// and after an item that has no fade.
    /// </summary>
    Tween? currentAnimation;
    Tween? wait;
    Action? callback;
    bool isBublesShowed;

    /// <summary>Shows everything at once; a tap hides the speech bubbles and shows them again.</summary>
    public void SetForPhoto()
    {
        foreach (var item in template.Items)
        {
            ShowSprite(item);
            pieces[item.Target].Picture.Alpha = 1;
        }
        ShowBubbles(true);
        button.Clicked.Set(() => ShowBubbles(!isBublesShowed));
    }

    /// <summary>Plays up to the end of a group, from its start; the groups before it are shown at once.</summary>
    public void Init(Action? callback, ComicsGroup group)
    {
        this.callback = callback;
        if (template.Items.Count == 0)
            return;
        currentActiveItemIndex = 0;
        // Groups compare by their enum order: SECOND takes the items of NONE, FIRST and SECOND.
        orderedItems =
        [
            .. template
                .Items.Where(item => group == ComicsGroup.NONE || item.ComicsGroup <= group)
                .OrderBy(item => item.Order),
        ];
        foreach (var piece in pieces.Values)
        {
            piece.Picture.Alpha = 0;
            piece.Text?.Alpha = 0;
        }
        button.Clicked.Set(() => DoAction(forceSkip: false));

        // The Order of the group's first item serves as the number of items before it, so Order
        // has to count from 0 without gaps. If the group starts at Order 4, the loop forces four
        // items through, and the call after it goes on as a tap would. With no first item the
        // comparison with null is false, so nothing is skipped.
        var first = group == ComicsGroup.NONE ? null : orderedItems.Find(item => item.ComicsGroup == group);
        for (var skipped = 0; skipped < first?.Order; skipped++)
            DoAction(forceSkip: true);
        DoAction(forceSkip: false);
    }

    void ShowBubbles(bool isShown)
    {
        isBublesShowed = isShown;
        foreach (var item in template.Items.Where(item => item.Type == ComicsElementType.Bubble))
            pieces[item.Target].Root.Active = isShown;
    }

    /// <summary>
    /// An item without a key keeps the piece's present picture.
    /// </summary>
    void ShowSprite(ComicsItemInfo item)
    {
        if (item.ResourceKey is { } id)
            pieces[item.Target].Image.Sprite = Art.Sprite(id);
    }

    void DoAction(bool forceSkip)
    {
        // Without this, a call after Destroy would run the callback a second time.
        if (IsDestroyed)
            return;
        // The strip ends here, on the call after the last item has started; a timed last item
        // doesn't close it, as StartNextItem just returns.
        if (currentActiveItemIndex == orderedItems.Count)
        {
            Destroy();
            callback?.Invoke();
            return;
        }
        // While an animation is held, a tap doesn't hurry an item that comes by time alone. With
        // none held the tap goes through, because an item without a fade starts no wait and the
        // strip would otherwise stop there.
        var takesTap = orderedItems[currentActiveItemIndex].ControlType.HasFlag(ComicsControlType.BY_TAP);
        if (currentAnimation is null || takesTap || forceSkip)
            StartNextItem();
    }

    void StartNextItem()
    {
        if (currentActiveItemIndex == orderedItems.Count)
            return;
        // Ending a timed fade starts its wait, which is dropped: left to run, it would skip an item.
        if (currentAnimation != wait)
            currentAnimation?.Kill(complete: true);
        // Comes after the fade is completed, as that may just have set a new wait. A wait is
        // killed without completing it, since its end would call this method again.
        wait?.Kill();
        // The index moves on before the item plays, so that a timed follow-up takes the next item.
        currentAnimation = DoAnimate(orderedItems[currentActiveItemIndex++]);
    }

    /// <summary>
    /// Returns null when nothing fades: for None and Shake, and for a text action on a piece
    /// without text. The picture and the voice line are still handled.
    /// </summary>
    Tween? DoAnimate(ComicsItemInfo item)
    {
        ShowSprite(item);
        if (item is { Type: ComicsElementType.Bubble, ResourceKey: { } id })
            SoundManager.Instance.PlayReplica(id.Replace("bubble", "replica"), true);

        var piece = pieces[item.Target];
        var fade = item.Action switch
        {
            ComicsAction.Appear or ComicsAction.FastAppear => Fade(piece.Picture, 0, 1),
            ComicsAction.Hide => Fade(piece.Picture, 1, 0),
            ComicsAction.TextAppear => Fade(piece.Text, 0, 1),
            ComicsAction.TextHide => Fade(piece.Text, 1, 0),
            _ => null,
        };
        // With a Duration of 0.5 and an Offset of 1, the next item starts 1.5 seconds after this
        // one. Storing the wait in both fields lets StartNextItem tell a pause from a running
        // fade.
        if (item.ControlType.HasFlag(ComicsControlType.BY_TIME))
            fade?.OnComplete(() => currentAnimation = wait = this.After(item.Offset, StartNextItem));
        return fade;

        Tween? Fade(Node? node, float from, float to) =>
            node is null ? null : this.Animate(from, to, item.Duration, alpha => node.Alpha = alpha);
    }
}
