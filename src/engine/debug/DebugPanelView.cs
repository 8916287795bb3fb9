/*
 * Draws the debug panel and keeps its list in step with the entries. Create puts the view on a
 * canvas of its own that is kept across scene loads, and the constructor builds the fixed parts:
 * opener, title, buttons and an empty list. Changed entries and page switches only mark the list
 * stale; the next update with the sheet showing rebuilds it from DebugPanel, as the categories or
 * as one category's entries.
 */
namespace Tavorin.Engine;

/// <summary>The <see cref="DebugPanel"/> on the screen: a list of categories, each of which opens its page.</summary>
internal sealed class DebugPanelView : Component
{
    private const float HeaderHeight = 190;

    private readonly UiRect _sheet;
    private readonly Text _title;
    private readonly Button _back;
    private readonly ScrollView _list;
    private string? _category;
    private bool _isStale = true;

    private DebugPanelView(UiRect canvas)
    {
        var opener = canvas.RoundButton("OpenDebugPanel", Icons.Draw(stroke: "M4 7 10 12 4 17M13 18H20", width: 3), Theme.Shade, Color.White);
        opener.At(Anchor.TopLeft, 4, -4, 52, 52).Clicked += Toggle;

        _sheet = canvas.Panel("Sheet", Theme.Paper).Hidden().Rect;
        _title = _sheet.Label("Title", size: Theme.HeadingSize).AlongTop(0, HeaderHeight, margin: 180);
        _back = _sheet.RoundButton("Back", Icons.Back).At(Anchor.TopLeft, Theme.Margin, -40, Theme.RoundButtonSize, Theme.RoundButtonSize);
        _back.Clicked += () => Open(null);
        _sheet.RoundButton("Close", Icons.Close).At(Anchor.TopRight, -Theme.Margin, -40, Theme.RoundButtonSize, Theme.RoundButtonSize).Clicked += Toggle;

        _list = _sheet.Scroll("List", Axis.Vertical).Inset(0, HeaderHeight, 0, 0);
        _list.Content.Add(new StackLayout(Axis.Vertical)
        {
            Padding = new Padding(Theme.Margin, 8, Theme.Margin, Theme.Margin),
            Spacing = 18,
            Stretch = true,
            FitContent = true,
        });
    }

    public static void Create()
    {
        var canvas = Canvas.Create("DebugPanel", SortingLayer.Debug);
        canvas.Add(new DebugPanelView(canvas));
        Scenes.KeepAcrossLoads(canvas);
    }

    /// <summary>
    /// These handlers are not taken off again, so this relies on a single view that lives on, which
    /// DebugPanel.Start and KeepAcrossLoads see to.
    /// </summary>
    protected override void OnCreate()
    {
        DebugPanel.Changed += () => _isStale = true;
        Keyboard.Pressed += key =>
        {
            if (key == Key.F12)
            {
                Toggle();
            }
        };
    }

    protected override void OnUpdate()
    {
        // A hidden sheet stays stale until it is opened, and several changes in between cost one
        // rebuild.
        if (_isStale && _sheet.Active)
        {
            Rebuild();
        }
    }

    private void Toggle() => _sheet.Active = !_sheet.Active;

    /// <summary>
    /// Only marks the list, so a clicked card is not destroyed inside its own click.
    /// </summary>
    private void Open(string? page)
    {
        (_category, _isStale) = (page, true);
        // The pages share one list, so without this a new page would open at the old one's scroll
        // position.
        _list.StopMovement();
        _list.Content.AnchoredPosition = Vector2.Zero;
    }

    private void Rebuild()
    {
        // Cleared first, so that a change raised while building marks the list again.
        _isStale = false;
        _title.Value = _category ?? "Debug panel";
        _back.Owner.Active = _category is not null;
        _list.Content.DestroyChildren();

        if (_category is null)
        {
            foreach (var name in DebugPanel.Categories)
            {
                AddLink(name);
            }

            return;
        }

        // A category whose entries have all gone gives an empty page, with the back button still
        // there.
        foreach (var option in DebugPanel.OptionsOf(_category))
        {
            if (option is DebugButton button)
            {
                _list.Content.PillButton(button.Name, RichText.Escape(button.Name), size: 36).Sized(0, 100).Clicked += button.Press;
            }
            else if (option is DebugRow row)
            {
                DebugRowView.Create(_list.Content, row);
            }
        }
    }

    private void AddLink(string page)
    {
        var card = _list.Content.Card(page, radius: DebugRowView.Radius).Sized(0, 112).Rect;
        card.Label("Name", page, alignment: Anchor.Left).Inset(36, 0, 100, 0);
        card.Icon("Arrow", Icons.Forward, Theme.Muted).At(Anchor.Right, -32, 0, 40, 40);
        card.Add<Button>().Clicked += () => Open(page);
    }
}
