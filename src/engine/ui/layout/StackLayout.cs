namespace Tavorin.Engine;

/// <summary>Lines the active children up in a row, or from the top down in a column, each at its own size.</summary>
public sealed class StackLayout(Axis axis) : Layout
{
    public float Spacing { get; init; }

    public Padding Padding { get; init; }

    /// <summary>Where the children gather in room that is left over.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>Children take the full breadth across the axis.</summary>
    public bool Stretch { get; init; }

    /// <summary>Children share the length along the axis equally.</summary>
    public bool ShareEqually { get; init; }

    /// <summary>The stack's own length follows its children's.</summary>
    public bool FitContent { get; init; }

    protected override void Arrange()
    {
        (var along, var across) = ((int)axis, 1 - (int)axis);
        (var count, float length) = (0, 0);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is UiRect { Active: true } child)
            {
                (count, length) = (count + 1, length + child.SizeDelta[along]);
            }
        }

        var gaps = Spacing * Math.Max(0, count - 1);
        if (FitContent)
        {
            Fit(axis, length + gaps + Padding.Total[along]);
        }

        var room = Rect.Size - Padding.Total;
        var gravity = new Vector2(Alignment.X, 1 - Alignment.Y);
        var corner = Padding.Start;
        corner[along] += ShareEqually || FitContent ? 0 : (room[along] - length - gaps) * gravity[along];

        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is UiRect { Active: true } child)
            {
                var size = child.SizeDelta;
                size[along] = ShareEqually ? (room[along] - gaps) / count : size[along];
                size[across] = Stretch ? room[across] : size[across];
                corner[across] = Padding.Start[across] + ((room[across] - size[across]) * gravity[across]);
                Put(child, corner, size);
                corner[along] += size[along] + Spacing;
            }
        }
    }
}
