/// <summary>One piece's place in the tray. It publishes the touches on it, and still lets them scroll the tray.</summary>
public sealed class Slot : UiComponent, IPointerDownHandler, IDragHandler
{
    /// <summary>The key of the slot's piece.</summary>
    public string SlotId { get; private set; } = string.Empty;

    /// <summary>Takes the touches.</summary>
    public required Image SlotImg { get; init; }

    /// <summary>Shows the piece.</summary>
    public required Image DrawImg { get; init; }

    public UiRect SlotRTF => Rect;

    public UiRect DrawRTF => DrawImg.Rect;

    /// <summary>How many times larger the piece is on the board than here.</summary>
    public float ReductionRate { get; private set; } = 1;

    private ScrollView ScrollRect => field ??= Owner.GetInParents<ScrollView>()!;

    /// <summary>Shows a piece at its own size, or at the slot's height where that is less.</summary>
    public void Hold(string key, Sprite piece)
    {
        SlotId = key;
        DrawImg.Sprite = piece;
        DrawRTF.SizeDelta = Vector2.Min(piece.Size, new Vector2(SlotRTF.Height));
        ReductionRate = Math.Max(piece.Size.X, piece.Size.Y) * PuzzleConstants.PUZZLE_HOLDER_SCALE / Math.Max(DrawRTF.Width, DrawRTF.Height);
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent e) => GameState.SlotPointerDown.Value = e;

    void IDragHandler.OnBeginDrag(PointerEvent e)
    {
        ScrollRect.OnBeginDrag(e);
        GameState.SlotBeginDrag.Value = e;
    }

    void IDragHandler.OnDrag(PointerEvent e)
    {
        ScrollRect.OnDrag(e);
        GameState.SlotDrag.Value = e;
    }

    void IDragHandler.OnEndDrag(PointerEvent e)
    {
        ScrollRect.OnEndDrag(e);
        GameState.SlotEndDrag.Value = e;
    }
}
