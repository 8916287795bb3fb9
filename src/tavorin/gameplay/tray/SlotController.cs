/// <summary>The tray: a slot for each piece, in random order. A slot closes when its piece is lifted and opens when it comes back.</summary>
public sealed class SlotController : Component
{
    private const float ResizeSeconds = 0.5f;
    private const double IntroWait = 1;
    private const float SlideSeconds = 0.3f;

    /// <summary>The slots that slide in one by one; the others are out of view by then.</summary>
    private const int SlidingSlots = 5;

    public Dictionary<string, Slot> SlotDict { get; } = [];

    public required ScrollView ScrollView { get; init; }

    public required Template<Slot> SlotTemplate { get; init; }

    public UiRect Content => ScrollView.Content;

    /// <summary>The size of a slot that holds its piece.</summary>
    public Vector2 SlotSize => TemplateSlot.SlotRTF.Size;

    public int PuzzleID { get; set; }

    private Slot TemplateSlot => field ??= SlotTemplate.Build();

    public void CreateSlots(Puzzle? puzzle)
    {
        if (puzzle is null)
        {
            return;
        }

        PuzzleID = puzzle.PuzzleID;
        SlotDict.Clear();
        Content.DestroyChildren();

        // The last level may have been left with a piece in the hand.
        ScrollView.Enabled = true;

        foreach ((var key, var piece) in puzzle.Pieces)
        {
            var slot = SlotDict[key] = SlotTemplate.Instantiate(Content);
            slot.Hold(key, piece.Draw.Sprite!);

            // So wide that its piece is out of view. It slides in as the slot shrinks.
            slot.SlotRTF.SizeDelta = SlotSize.SetX((2 * ScrollView.Rect.Width) + SlotSize.X);
            slot.Owner.SiblingIndex = Application.Random.Next(Content.Children.Count);
        }

        if (Owner.ActiveInHierarchy)
        {
            StopAllRoutines();
            StartRoutine(Intro());
        }
    }

    /// <summary>Closes the slot of a piece that a tester's button has placed.</summary>
    public void TestHideSlot(string key) => Collapse(SlotDict[key]).OnComplete(() => ScrollView.Enabled = true);

    protected override void OnCreate()
    {
        GameState.CurTakenDraw.Changed += HideSlot;
        GameState.CurDropDrawStart.Changed += ShowSlot;
        GameState.CurPutDrawStart.Changed += _ => ScrollView.Enabled = true;
        GameState.CurPutDrawEnd.Changed += _ => SetTouchable(true);
        ScrollView.ValueChanged += position => GameState.SlotScrollMove.Value = position;
    }

    private static Tween Resize(Slot slot, Vector2 size, float seconds)
    {
        Tween.KillAll(slot.SlotRTF);
        return slot.SlotRTF.SizeTo(size, seconds);
    }

    private static Tween Collapse(Slot slot, float seconds = ResizeSeconds)
    {
        slot.DrawRTF.Active = false;
        return Resize(slot, Vector2.Zero, seconds);
    }

    private IEnumerator<Wait> Intro()
    {
        yield return Wait.NextFrame;
        ScrollView.NormalizedPosition = Vector2.Zero;
        if (GameplayManager.GetPuzzleData(PuzzleID) is { } record && !record.IsCompleted())
        {
            record.DrawKeys.ForEach(key => Collapse(SlotDict[key], seconds: 0));
        }

        yield return Wait.Seconds(IntroWait);
        foreach ((var place, var slot) in Content.GetInChildren<Slot>().Where(slot => slot.DrawRTF.Active).Index())
        {
            if (place < SlidingSlots)
            {
                Resize(slot, SlotSize, SlideSeconds).WithDelay(place * SlideSeconds);
            }
            else
            {
                slot.SlotRTF.SizeDelta = SlotSize;
            }
        }
    }

    private void HideSlot(string key)
    {
        SetTouchable(false);
        Collapse(SlotDict[key]);
        ScrollView.Enabled = false;
    }

    private void ShowSlot(string key)
    {
        var slot = SlotDict[key];
        ScrollView.Enabled = true;
        Resize(slot, SlotSize, ResizeSeconds).OnComplete(() =>
        {
            SetTouchable(true);
            slot.DrawRTF.Active = true;
        });
    }

    private void SetTouchable(bool touchable)
    {
        foreach (var slot in SlotDict.Values)
        {
            slot.SlotImg.RaycastTarget = touchable;
        }
    }
}
