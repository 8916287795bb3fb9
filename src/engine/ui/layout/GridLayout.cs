namespace Tavorin.Engine;

/// <summary>Gives the active children equal cells, row by row from the top. The columns are centred.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => Change(ref field, value); }

    public int Columns { get; set => Change(ref field, Math.Max(1, value)); } = 1;

    public Padding Padding { get; set => Change(ref field, value); }

    /// <summary>The grid's own height follows its rows'.</summary>
    public bool FitContent { get; init; }

    /// <summary>How far right of and below the grid's top left corner a cell begins, whether or not a child fills it.</summary>
    public Vector2 CornerOf(int cell)
    {
        var pitch = CellSize + Spacing;
        var spare = Rect.Width - Padding.Total.X - ((Columns * pitch.X) - Spacing.X);
        (var row, var column) = Math.DivRem(cell, Columns);
        return Padding.Start + new Vector2(spare / 2, 0) + (new Vector2(column, row) * pitch);
    }

    protected override void Arrange()
    {
        (var first, var pitch, var count) = (CornerOf(0), CellSize + Spacing, 0);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is UiRect { Active: true } child)
            {
                (var row, var column) = Math.DivRem(count++, Columns);
                Put(child, first + (new Vector2(column, row) * pitch), CellSize);
            }
        }

        if (FitContent && count > 0)
        {
            Fit(Axis.Vertical, CornerOf(count - 1).Y + CellSize.Y + Padding.Bottom);
        }
    }
}
