namespace Qeth.Game.UI;

/// <summary>
/// A modal view. A subclass carries a <see cref="PopupAttribute"/>, builds its template (most with
/// <see cref="Dialog"/>), and reads its data and wires its buttons in <see cref="OnInit"/>.
/// </summary>
public abstract partial class UIBasePopup : View, IClosable
{
    Action<UIBasePopup>? confirmCallback;
    Action<UIBasePopup>? cancelCallback;
    object? data;
    int? order;

    // Its first picture is painted before it is shown, so that its slide starts in the frame that shows it whole.
    protected UIBasePopup() => OpensWhole = true;

    /// <summary>Its place in the queue: the heaviest is shown.</summary>
    public int Weight { get; private set; }
    public UIpopupType PopupType { get; private set; }

    /// <summary>Where it is drawn unless its opener says otherwise.</summary>
    protected virtual int Layer => SortingOrders.Popup;

    public void Init(
        int weight,
        object? data,
        Action<UIBasePopup>? confirm,
        Action<UIBasePopup>? cancel,
        UIpopupType type,
        int? order
    )
    {
        (Weight, this.data, confirmCallback, cancelCallback, PopupType, this.order) = (
            weight,
            data,
            confirm,
            cancel,
            type,
            order
        );
        SortingOrder = order ?? Layer;
        TakesInput = true;
        OnInit();
        PlayAppearance();
    }

    /// <summary>The back key.</summary>
    public virtual void Close() => OnCancel();

    public virtual void Refresh() { }

    public virtual void Show()
    {
        UIManager.Instance.WindowsAndPopups.Push(this);
        Active = true;
        SortingOrder = order ?? SortingOrder;
    }

    public virtual void Hide()
    {
        UIManager.Instance.WindowsAndPopups.Remove(this);
        Active = false;
    }

    /// <summary>Closes the popup, then runs the opener's confirm. Only the first exit of a popup counts.</summary>
    public virtual void OnConfirm() => confirmCallback?.Invoke(this);

    /// <summary>Closes the popup, then runs the opener's cancel.</summary>
    public virtual void OnCancel() => cancelCallback?.Invoke(this);

    /// <summary>Reads the data and wires the buttons.</summary>
    protected abstract void OnInit();

    /// <summary>The opener's data, which must be a <typeparamref name="T"/>.</summary>
    protected T DataAs<T>() =>
        data is T value
            ? value
            : throw new ArgumentException($"{GetType().Name} needs a {typeof(T).Name} as its data.");

    /// <summary>The opener's data, for a popup that can do without it.</summary>
    protected T DataOr<T>(T fallback) => data is T value ? value : fallback;
}
