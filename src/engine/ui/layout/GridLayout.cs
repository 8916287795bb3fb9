namespace Tavorin.Engine;

/// <summary>Gives the active children equal cells, row by row from the top. The columns are centred.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => Change(ref field, value); }

    public int Columns { get; set => Change(ref field, Math.Max(1, value)); } = 1;

    public Padding Padding { get; set => Change(ref field, value); }

    protected override void Arrange()
    {
        Vector2 pitch = CellSize + Spacing;
        float spare = Rect.Width - Padding.Total.X - ((Columns * pitch.X) - Spacing.X);
        Vector2 first = Padding.Start + new Vector2(spare / 2, 0);

        for (int i = 0, cell = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is UiRect { Active: true } child)
            {
                (int row, int column) = Math.DivRem(cell++, Columns);
                Put(child, first + (new Vector2(column, row) * pitch), CellSize);
            }
        }
    }
}
