/*
 * Turns the positions that the host reports into hover, press, drag, click and wheel calls on
 * scene components. A press looks up its handlers by climbing from the object hit and keeps them
 * in the touch; moves may turn that touch into a drag, and its end sends either the end of the
 * drag or a release with a possible click. Hover follows the pointer except during a drag. Each
 * call goes through Send, which passes over handlers that no longer run.
 */
namespace Tavorin.Engine;

/// <summary>The one finger. The host reports what it does, in screen pixels with y pointing up.</summary>
public static class Pointer
{
    /// <summary>How far a press may wander before it is a drag, in canvas pixels.</summary>
    private const float DragThreshold = 16;

    private static IHoverHandler? _hovered;
    private static Touch? _touch;

    public static Vector2 Position { get; private set; } = new(-1);

    /// <summary>Whether more than one finger may touch at once. A mouse is one finger either way.</summary>
    public static bool MultiTouchEnabled { get; set; } = true;

    /// <summary>Whether a click here would do something, so that the host can show a hand.</summary>
    public static bool IsOverButton => _hovered is Button { Interactable: true, IsRunning: true, Reacts: true };

    /// <summary>The frontmost object that takes the pointer at a point of the screen.</summary>
    public static SceneObject? ObjectAt(Vector2 screenPoint)
    {
        var world = Screen.ToWorld(screenPoint);
        var items = DrawList.Current();
        // The list runs from back to front, so the first hit from its end is the frontmost.
        // Opacity is not looked at: a fully faded graphic still takes the pointer.
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (items[i].Drawable is Graphic { RaycastTarget: true } graphic && items[i].Clip.Contains(world)
                && graphic.Bounds.Contains(graphic.Owner.WorldToLocal(world)))
            {
                return graphic.Owner;
            }
        }

        return null;
    }

    public static void Down(Vector2 position)
    {
        // A press that arrives while another is held ends the earlier one without a click. The
        // move then comes before the new touch exists, so it can only hover, not drag.
        Cancel();
        Move(position);
        var target = ObjectAt(position);
        _touch = new Touch(target, position, Find<IPointerUpHandler>(target), Find<IClickHandler>(target), Find<IDragHandler>(target));
        Send(Find<IPointerDownHandler>(target), static (handler, e) => handler.OnPointerDown(e));
    }

    public static void Move(Vector2 position)
    {
        // Taken before the position is overwritten, or it would always be zero.
        var delta = position - Position;
        Position = position;
        // At a canvas scale of 0.5 the drag starts beyond 8 screen pixels. Without a drag handler
        // the touch stays a press however far it wanders, and may still click.
        if (_touch is { IsDrag: false, Drag: not null } && Vector2.Distance(position, _touch.Start) > DragThreshold * Screen.CanvasScale)
        {
            _touch.IsDrag = true;
            Hover(null);
            // The release is sent as the drag begins, so End sends only the drag's end for such a
            // touch.
            Send(_touch.Up, static (handler, e) => handler.OnPointerUp(e));
            Send(_touch.Drag, static (handler, e) => handler.OnBeginDrag(e));
        }

        if (_touch is not { IsDrag: true })
        {
            Hover(Find<IHoverHandler>(ObjectAt(position)));
        }
        else if (delta != Vector2.Zero)
        {
            // Also reached in the move that began the drag, with that last step alone: going from
            // 0 to 10 to 20 at scale 1 begins at 20 with a delta of 10.
            Send(_touch.Drag, static (handler, e) => handler.OnDrag(e), delta);
        }
    }

    public static void Up(Vector2 position)
    {
        Move(position);
        End(mayClick: true);
    }

    /// <inheritdoc cref="IWheelHandler.OnWheel"/>
    public static void Wheel(float notches) => Send(Find<IWheelHandler>(ObjectAt(Position)), static (handler, e) => handler.OnWheel(e.Delta.Y), new Vector2(0, notches));

    /// <summary>Ends the touch where it is, without a click.</summary>
    public static void Cancel() => End(mayClick: false);

    private static void End(bool mayClick)
    {
        if (_touch is { IsDrag: true })
        {
            Send(_touch.Drag, static (handler, e) => handler.OnEndDrag(e));
        }
        else if (_touch is not null)
        {
            Send(_touch.Up, static (handler, e) => handler.OnPointerUp(e));
            // A click needs the release to lead to the same handler as the press, not to the same
            // object, so sliding between two children of one button still clicks.
            if (mayClick && _touch.Click == Find<IClickHandler>(ObjectAt(Position)))
            {
                Send(_touch.Click, static (handler, e) => handler.OnPointerClick(e));
            }
        }

        // Cleared last, so that the closing events still carry the touch's target.
        _touch = null;
    }

    private static void Hover(IHoverHandler? handler)
    {
        if (handler != _hovered)
        {
            Send(_hovered, static (left, _) => left.OnHover(false));
            Send(_hovered = handler, static (entered, _) => entered.OnHover(true));
        }
    }

    private static T? Find<T>(SceneObject? node)
        where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                // A stopped component does not end the search; a running one further up may still
                // answer.
                if (node.Components[i] is { IsRunning: true } and T handler)
                {
                    return handler;
                }
            }
        }

        return null;
    }

    private static void Send<T>(T? handler, Action<T, PointerEvent> deliver, Vector2 delta = default)
        where T : class
    {
        // Checked at delivery, because a handler kept since the press may have stopped in the
        // meantime.
        if (handler is Component { IsRunning: true })
        {
            Guarded.Invoke(static call => call.deliver(call.handler, call.e), (deliver, handler, e: new PointerEvent(Position, delta, _touch?.Target)));
        }
    }

    private sealed record Touch(SceneObject? Target, Vector2 Start, IPointerUpHandler? Up, IClickHandler? Click, IDragHandler? Drag)
    {
        public bool IsDrag { get; set; }
    }
}
