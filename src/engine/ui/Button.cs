namespace Tavorin.Engine;

/// <summary>Turns clicks on its rectangle, or on anything in it, into an event.</summary>
public sealed class Button : UiComponent, IClickHandler, IPointerDownHandler, IPointerUpHandler, IHoverHandler
{
    private const float HoverGrowth = 8;
    private const float PressGrowth = -10;
    private const float DisabledOpacity = 0.55f;

    private bool _hovered;
    private bool _pressed;
    private Tween? _resizing;

    public event Action? Clicked;

    /// <summary>A button that is not interactable looks faded, and still stops the pointer.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether it swells under the pointer and gives when pressed. A backdrop that takes clicks does neither.</summary>
    public bool Reacts { get; init; } = true;

    public void RemoveAllListeners() => Clicked = null;

    void IClickHandler.OnPointerClick(PointerEvent e)
    {
        if (Interactable)
        {
            Clicked?.Invoke();
        }
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent e) => Show(_hovered, isPressed: true);

    void IPointerUpHandler.OnPointerUp(PointerEvent e) => Show(_hovered, isPressed: false);

    void IHoverHandler.OnHover(bool isOver) => Show(isOver, _pressed);

    protected override void OnEnable() => Refresh();

    protected override void OnDisable() => Show(isHovered: false, isPressed: false);

    private void Show(bool isHovered, bool isPressed)
    {
        (_hovered, _pressed) = (isHovered, isPressed);
        Refresh();
    }

    private void Refresh()
    {
        if (Owner is null || !Reacts)
        {
            return;
        }

        Owner.Opacity = Interactable ? 1 : DisabledOpacity;
        var growth = !Interactable || !_hovered ? 0 : _pressed ? PressGrowth : HoverGrowth;
        var scale = 1 + (growth / Math.Max(1, Math.Max(Rect.Width, Rect.Height)));
        if (_resizing is not null || growth != 0)
        {
            _resizing?.Kill();
            _resizing = Owner.ScaleTo(scale, 0.1f).InRealTime();
        }
    }
}
