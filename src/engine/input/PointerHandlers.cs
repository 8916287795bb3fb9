namespace Tavorin.Engine;

// Each kind of event goes to the nearest running component that handles it, on the graphic under the pointer or above it.
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent e);
}

public interface IPointerUpHandler
{
    /// <summary>The press is over: the pointer was lifted, or began a drag.</summary>
    void OnPointerUp(PointerEvent e);
}

public interface IClickHandler
{
    /// <summary>The pointer went down and came up on this handler, and dragged nothing in between.</summary>
    void OnPointerClick(PointerEvent e);
}

public interface IDragHandler
{
    void OnBeginDrag(PointerEvent e) { }

    void OnDrag(PointerEvent e);

    void OnEndDrag(PointerEvent e) { }
}

public interface IHoverHandler
{
    void OnHover(bool isOver);
}

public interface IWheelHandler
{
    /// <param name="notches">Positive towards the start of the content: up, or left.</param>
    void OnWheel(float notches);
}
