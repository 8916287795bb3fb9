/*
 * Shows one row's name and value in a card and lets an editable value be changed. The value is
 * polled, as rows raise no event of their own. Typing goes to a draft, not to the row: Edit starts
 * it and hooks the keyboard, Enter or a click commits it, and Escape or disabling drops it. The
 * static _editing holds the one card being edited, so starting on another commits the first.
 */
namespace Tavorin.Engine;

/// <summary>A <see cref="DebugRow"/> on the screen. An editable value is stepped by its arrows, or clicked and typed over.</summary>
internal sealed class DebugRowView : Layout
{
    public const float Radius = 28;

    private const float Margin = 36;
    private const float ValueTop = 62;
    private const double RefreshSeconds = 0.25;

    private static DebugRowView? _editing;

    private readonly DebugRow _row;
    private readonly Text _value;
    private string _draft = string.Empty;
    private double _nextRefresh;

    private DebugRowView(UiRect card, DebugRow row)
    {
        _row = row;
        var steps = row.IsEditable && row.ValueType != typeof(string);
        // Both texts are narrower than the card by the left margin plus this: 36 + 240 = 276
        // beside arrows, 36 + 36 = 72 without.
        var right = steps ? 240 : Margin;
        card.Label("Name", RichText.Escape(row.Name), 30, Theme.Muted, Font.SemiBold, Anchor.Left)
            .Anchored(Anchor.TopLeft, Anchor.TopRight, Anchor.TopLeft, new(Margin, -18), new(-Margin - right, 42));
        _value = card.Paragraph("Value", size: 38, color: row.IsEditable ? Theme.Teal : Theme.Ink, alignment: Anchor.TopLeft)
            .Anchored(Anchor.TopLeft, Anchor.TopRight, Anchor.TopLeft, new(Margin, -ValueTop), new(-Margin - right, 0));
        _value.Font = Font.Bold;

        if (row.IsEditable)
        {
            card.Add<Button>().Clicked += Edit;
        }

        if (steps)
        {
            card.RoundButton("Less", Icons.Back, Theme.Paper).At(Anchor.Right, -132, 0, 84, 84).Clicked += () => Step(-1);
            card.RoundButton("More", Icons.Forward, Theme.Paper).At(Anchor.Right, -28, 0, 84, 84).Clicked += () => Step(1);
        }
    }

    public static void Create(SceneObject parent, DebugRow row)
    {
        var card = parent.Card(row.Name, radius: Radius).Sized(0, 0).Rect;
        card.Add(new DebugRowView(card, row));
    }

    /// <summary>
    /// A value up to 52 high, even an empty one, gives 62 + 52 + 20 = 134; one 150 high gives 232.
    /// </summary>
    protected override void Arrange() => Fit(Axis.Vertical, ValueTop + Math.Max(_value.PreferredSize.Y, 52) + 20);

    protected override void OnCreate() => Refresh();

    protected override void OnUpdate()
    {
        if (Time.Real >= _nextRefresh)
        {
            Refresh();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEdit();
    }

    private void Refresh()
    {
        // Set before the read, so a getter that throws is also retried only at this interval.
        _nextRefresh = Time.Real + RefreshSeconds;
        try
        {
            _value.Value = RichText.Escape(_editing == this ? _draft + "|" : _row.Text);
        }
        catch (Exception e)
        {
            // A module that has not started may have nothing to read yet, which is no fault of the game's.
            _value.Value = RichText.Escape($"({e.Message})");
        }
    }

    private void Step(int direction)
    {
        // Typed text counts before the step: 12 typed over a whole number, then More, gives 13.
        _editing?.Commit();
        _row.Step(direction);
        Refresh();
    }

    private void Edit()
    {
        // Taken before Commit clears _editing, so a click on the card being edited ends the edit
        // instead of starting it again.
        var wasEditing = _editing == this;
        _editing?.Commit();
        if (_row.ValueType == typeof(bool) || _row.ValueType.IsEnum)
        {
            Step(1);
        }
        else if (!wasEditing)
        {
            (_editing, _draft) = (this, _row.Text);
            Keyboard.Typed += OnTyped;
            Keyboard.Pressed += OnKey;
            Refresh();
        }
    }

    private void OnTyped(string text)
    {
        _draft += text;
        Refresh();
    }

    private void OnKey(Key key)
    {
        switch (key)
        {
            case Key.Backspace when _draft.Length > 0:
                // A character outside the basic plane takes two chars, and removing one would
                // leave half a pair.
                _draft = _draft[..^(char.IsLowSurrogate(_draft[^1]) ? 2 : 1)];
                Refresh();
                break;
            case Key.Enter:
                Commit();
                break;
            case Key.Escape:
                EndEdit();
                break;
        }
    }

    private void Commit()
    {
        // Ending the edit leaves _draft intact for the next line. Text that does not parse changes
        // nothing, and the next refresh shows the row's own value again.
        EndEdit();
        _row.TrySetText(_draft);
    }

    private void EndEdit()
    {
        // OnDisable calls this on cards that are not being edited too, and they must not end
        // another card's edit.
        if (_editing != this)
        {
            return;
        }

        (_editing, _nextRefresh) = (null, 0);
        Keyboard.Typed -= OnTyped;
        Keyboard.Pressed -= OnKey;
    }
}
