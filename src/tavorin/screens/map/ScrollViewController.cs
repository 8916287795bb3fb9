namespace UI.Controllers;

/// <summary>Carries a top area along with a scroll view's content, as far as two limits allow.</summary>
public sealed class ScrollViewController : Component
{
    private Vector2 lastScrollPosition;

    public required ScrollView ScrollRect { get; init; }

    public required UiRect TopAreaRect { get; init; }

    /// <summary>The top area's anchored position when it is out of the way.</summary>
    public required Vector2 TopPosition { get; init; }

    /// <summary>The top area's anchored position when all of it shows.</summary>
    public required Vector2 DownPosition { get; init; }

    /// <summary>Without the pull beyond the ends, whose spring back would drag the top area off.</summary>
    private Vector2 ContentPosition => ScrollRect.RestingPosition;

    /// <summary>Brings the top area down, and has it sit out whatever jump the content makes meanwhile.</summary>
    public void RevealDuring(Action jump)
    {
        TopAreaRect.AnchoredPosition = DownPosition;
        jump();
        lastScrollPosition = ContentPosition;
    }

    protected override void OnStart()
    {
        ScrollRect.ValueChanged += OnScrollChanged;
        lastScrollPosition = ContentPosition;
    }

    private void OnScrollChanged(Vector2 position)
    {
        var movementAmount = ContentPosition - lastScrollPosition;
        var moved = TopAreaRect.AnchoredPosition + (movementAmount * Vector2.UnitY);
        TopAreaRect.AnchoredPosition = moved.Y < DownPosition.Y ? DownPosition : moved.Y > TopPosition.Y ? TopPosition : moved;
        lastScrollPosition = ContentPosition;
    }
}
