/// <summary>The hand. While its object is active it shows one move over and over: from a slot to that piece's place.</summary>
public sealed class DragTutorial : Component
{
    private const double TutorialPause = 1.5;
    private const double HintPause = 0.5;
    private const float ScrollSeconds = 0.2f;
    private const float FadeSeconds = 0.5f;
    private const float GlideSeconds = 2;

    private Image hand = null!;
    private Routine? _passes;

    /// <summary>The hand's template; its pivot is the fingertip.</summary>
    public required Template<Image> HandRT { get; init; }

    /// <summary>A hint's hand leaves as soon as the player puts any piece.</summary>
    public bool IsHint { get; set; }

    public bool IsAnimationStop => !IsRunning;

    private static SlotController Tray => GameplayManager.Instance.SlotController;

    protected override void OnEnable()
    {
        GameState.CurPutDrawStart.Changed += OnPutDrawStart;
        // Created before Restart, because Stop reaches into the hand.
        hand = HandRT.Instantiate(Owner);
        Restart();
    }

    protected override void OnDisable()
    {
        GameState.CurPutDrawStart.Changed -= OnPutDrawStart;
        Stop();
        hand.Owner.Destroy();
    }

    private static Wait Finish(Tween tween) => Wait.Until(() => !tween.IsRunning);

    /// <summary>Brings a slot as near to the middle of the tray as the tray's ends allow.</summary>
    private static Tween ScrollTo(Slot slot)
    {
        var content = Tray.Content;
        var view = Tray.ScrollView.Rect.Width;
        // With a view of 600 and content of 2000, a slot at 900 gives 600, and one at 100 gives 0.
        // The inner Max keeps the upper bound from falling below 0, which Clamp would reject, when
        // the content is narrower than the view.
        var amount = Math.Clamp(slot.SlotRTF.AnchoredPosition.X - (view / 2), 0, Math.Max(0, content.Width - view));
        Tray.ScrollView.StopMovement();
        return Tween.To(Tray.ScrollView, () => content.AnchoredPosition.X, x => content.AnchoredPosition = content.AnchoredPosition.SetX(x), float.Lerp, -amount, ScrollSeconds);
    }

    private void OnPutDrawStart(string key)
    {
        // The flag is cleared so that a later activation without a hint uses the longer pause and
        // keeps going after a put.
        if (IsHint)
        {
            IsHint = false;
            Owner.Active = false;
        }
        else
        {
            Restart();
        }
    }

    private void Restart()
    {
        Stop();
        _passes = StartRoutine(Passes());
    }

    /// <summary>
    /// The fade, the glide and the scroll are tweens on three different targets, so each is killed
    /// beside the routine that waits for them. The hand must still exist.
    /// </summary>
    private void Stop()
    {
        _passes?.Stop();
        Tween.KillAll(hand);
        Tween.KillAll(hand.Owner);
        Tween.KillAll(Tray.ScrollView);
        hand.Alpha = 0;
    }

    private IEnumerator<Wait> Passes()
    {
        var puzzle = GameState.CurPuzzle.Value;
        while (true)
        {
            hand.Alpha = 0;
            yield return Wait.Seconds(IsHint ? HintPause : TutorialPause);

            // Stage and record are read anew on each pass, after the pause, so a piece saved
            // meanwhile is passed over. With none left in the stage the routine ends, and the hand
            // stays at alpha 0.
            var record = GameplayManager.GetPuzzleData(TutorialManager.Instance.PuzzleId);
            if (puzzle.FirstUnplaced(GameState.CurStage.Value, record) is not { } key)
            {
                yield break;
            }

            var slot = Tray.SlotDict[key];
            yield return Finish(ScrollTo(slot));

            // Read only after the scroll, which moves the slot.
            hand.Owner.Position = slot.Owner.Position;
            yield return Finish(hand.FadeTo(1, FadeSeconds));
            yield return Finish(hand.Owner.MoveTo(puzzle.PuzzleDrawDict[key].Draw.Owner.Position, GlideSeconds).WithEase(Ease.InOutSine));
        }
    }
}
