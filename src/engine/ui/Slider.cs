namespace Tavorin.Engine;

/// <summary>A value from 0 to 1, shown by how far an image is filled.</summary>
public sealed class Slider : UiComponent, IPointerDownHandler, IDragHandler
{
    private const float GlideSeconds = 0.25f;

    /// <summary>Raised when the pointer has changed the value.</summary>
    public event Action<float>? Dragged;

    public required Image Fill { get; init; }

    public bool Interactable { get; init; }

    /// <summary>The fill glides after it.</summary>
    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            Tween.To(this, () => Fill.FillAmount, amount => Fill.FillAmount = amount, float.Lerp, field, IsRunning && !Interactable ? GlideSeconds : 0);
        }
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent e) => Follow(e);

    void IDragHandler.OnDrag(PointerEvent e) => Follow(e);

    private void Follow(PointerEvent e)
    {
        if (Interactable)
        {
            Value = (e.PositionIn(Rect).X - Rect.Box.Min.X) / Rect.Width;
            Dragged?.Invoke(Value);
        }
    }
}
