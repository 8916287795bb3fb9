namespace UI.Views;

/// <summary>Shares its rectangle's width among the columns of the grid on the same object, once.</summary>
public sealed class GridLayoutResponsive : UiComponent
{
    private GridLayout GridLayoutGroup => field ??= Owner.Get<GridLayout>()!;

    protected override void OnCreate() => ChangeCellSize();

    private void ChangeCellSize()
    {
        var grid = GridLayoutGroup;
        grid.CellSize = grid.CellSize with { X = (Rect.Width - grid.Padding.Left - grid.Padding.Right) / grid.Columns };
    }
}
