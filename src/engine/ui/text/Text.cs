using SkiaSharp;

namespace Tavorin.Engine;

/// <summary>Shows <see cref="RichText"/>. It is laid out again only when it has changed.</summary>
public sealed class Text : Graphic
{
    private (TextBlock Block, string Value, Font Font, float FontSize, float Width)? _laidOut;

    public string Value { get; set => Change(ref field, value ?? string.Empty); } = string.Empty;

    public Font Font { get; set => Change(ref field, value); } = Font.Regular;

    public float FontSize { get; set => Change(ref field, value); } = 40;

    /// <summary>The point of the rectangle that the text holds on to.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>Lines break at the rectangle's width. A text that does not wrap shrinks to that width instead.</summary>
    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>The room that the text takes at its full size.</summary>
    public Vector2 PreferredSize => Block.Size;

    private TextBlock Block
    {
        get
        {
            var width = Wraps && Rect.Width > 0 ? Rect.Width : float.PositiveInfinity;
            if (_laidOut is not { } last || (last.Value, last.Font, last.FontSize, last.Width) != (Value, Font, FontSize, width))
            {
                _laidOut?.Block.Dispose();
                _laidOut = (new TextBlock(Value, Font, FontSize, width), Value, Font, FontSize, width);
            }

            return _laidOut.Value.Block;
        }
    }

    private float Shrink => Block.Size.X > Rect.Width ? Rect.Width / Block.Size.X : 1;

    /// <summary>The block's top left corner in the rectangle's space.</summary>
    private Vector2 Corner => Rect.Box.Min + ((Rect.Size - (Block.Size * Shrink)) * Alignment) + new Vector2(0, Block.Size.Y * Shrink);

    /// <summary>Each stretch of a link, with its place on the screen.</summary>
    public IEnumerable<(string Id, Box Area)> Links() => Block.Links(Alignment.X).Select(link =>
    {
        Box local = new(Corner + (new Vector2(link.Area.Left, -link.Area.Bottom) * Shrink), Corner + (new Vector2(link.Area.Right, -link.Area.Top) * Shrink));
        var world = local.Transform(Rect.LocalToWorld);
        return (link.Id, new Box(Screen.FromWorld(world.Min), Screen.FromWorld(world.Max)));
    });

    /// <summary>The id of the link under a point of the screen, or null.</summary>
    public string? LinkAt(Vector2 screenPoint) => Links().FirstOrDefault(link => link.Area.Contains(screenPoint)).Id;

    protected internal override void Draw(SKCanvas canvas, Color color)
    {
        var corner = Corner;
        canvas.Translate(corner.X, -corner.Y);
        canvas.Scale(Shrink);
        Block.Draw(canvas, Alignment.X, color);
    }

    protected override void OnDestroy()
    {
        _laidOut?.Block.Dispose();
        _laidOut = null;
    }
}
