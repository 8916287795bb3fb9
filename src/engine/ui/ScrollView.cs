namespace Tavorin.Engine;

/// <summary>
/// Lets the pointer and the wheel move a larger child along one axis. A released drag coasts, and the ends are
/// elastic. While disabled it stands still.
/// </summary>
public sealed class ScrollView : UiComponent, IDragHandler, IWheelHandler
{
    public const float PixelsPerNotch = 220;

    private const float CoastDecay = 2.6f;
    private const float SpringRate = 14;
    private const float SlowestCoast = 12;
    private const float OverscrollGive = 0.35f;

    private Vector2? _reportedPosition;
    private bool _dragging;
    private float _lastOffset;
    private float _velocity;
    private float _wheelLeft;

    /// <summary>Raised with <see cref="NormalizedPosition"/> in the first frame, and in each in which the content has moved.</summary>
    public event Action<Vector2>? ValueChanged;

    /// <summary>A direct child.</summary>
    public required UiRect Content { get; init; }

    public Axis Axis { get; init; }

    /// <summary>From 0 at the content's left or bottom end to 1 at the other. Setting it stops any movement.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            (var min, var max) = Limits;
            return Vector2.Zero.WithElement((int)Axis, max > min ? (max - Offset) / (max - min) : (int)Axis);
        }

        set
        {
            Layout.Flush();
            (var min, var max) = Limits;
            Offset = float.Lerp(max, min, value[(int)Axis]);
            StopMovement();
        }
    }

    /// <summary>The content's anchored position, less any pull beyond its ends.</summary>
    public Vector2 RestingPosition => Content.AnchoredPosition.WithElement((int)Axis, Clamp(Offset));

    private float Offset
    {
        get => Content.AnchoredPosition[(int)Axis];
        set => Content.AnchoredPosition = Content.AnchoredPosition.WithElement((int)Axis, value);
    }

    /// <summary>The offsets between which the content covers the view. Content that is too short rests at the left or the top.</summary>
    private (float Min, float Max) Limits
    {
        get
        {
            var origin = Content.LocalPosition - Content.AnchoredPosition;
            var min = (Rect.Box.Max - Content.Box.Max - origin)[(int)Axis];
            var max = (Rect.Box.Min - Content.Box.Min - origin)[(int)Axis];
            return min <= max ? (min, max) : Axis == Axis.Horizontal ? (max, max) : (min, min);
        }
    }

    public void StopMovement() => (_velocity, _wheelLeft) = (0, 0);

    /// <summary>Stops the content at an anchored position along the axis, or at the nearer end.</summary>
    public void JumpTo(float offset)
    {
        Offset = Clamp(offset);
        StopMovement();
    }

    public void OnBeginDrag(PointerEvent e)
    {
        StopMovement();
        (_dragging, _lastOffset) = (IsRunning, Offset);
    }

    public void OnDrag(PointerEvent e)
    {
        if (_dragging)
        {
            var moved = (e.PositionIn(Rect) - Rect.WorldToLocal(Screen.ToWorld(e.Position - e.Delta)))[(int)Axis];
            Offset += Clamp(Offset) == Offset ? moved : moved * OverscrollGive;
        }
    }

    public void OnEndDrag(PointerEvent e) => _dragging = false;

    void IWheelHandler.OnWheel(float notches)
    {
        _velocity = 0;
        _wheelLeft += notches * PixelsPerNotch * (Axis == Axis.Horizontal ? 1 : -1);
    }

    protected override void OnDisable()
    {
        _dragging = false;
        StopMovement();
    }

    protected override void OnUpdate()
    {
        Layout.Flush();
        if (Time.RealDelta > 0)
        {
            Move(Time.RealDelta);
        }

        if (_reportedPosition != Content.AnchoredPosition)
        {
            _reportedPosition = Content.AnchoredPosition;
            ValueChanged?.Invoke(NormalizedPosition);
        }
    }

    private static float Share(float distance, float seconds) => Math.Abs(distance) < 0.5f ? distance : distance * (1 - MathF.Exp(-SpringRate * seconds));

    private void Move(float seconds)
    {
        if (_dragging)
        {
            _velocity = float.Lerp(_velocity, (Offset - _lastOffset) / seconds, Math.Min(1, seconds * 20));
            _lastOffset = Offset;
            return;
        }

        var overshoot = Offset - Clamp(Offset);
        var wheeled = Share(_wheelLeft, seconds);
        _wheelLeft -= wheeled;
        _velocity = Math.Abs(_velocity) < SlowestCoast ? 0 : _velocity * MathF.Exp(-seconds * (overshoot == 0 ? CoastDecay : 3 * SpringRate));

        var wheeledTo = overshoot == 0 ? Clamp(Offset + wheeled) : Offset;
        Offset = wheeledTo + (_velocity * seconds) - Share(overshoot, seconds);
    }

    private float Clamp(float offset)
    {
        (var min, var max) = Limits;
        return Math.Clamp(offset, min, max);
    }
}
