using SkiaSharp;

/// <summary>A stage's line drawing. It outlines only the pieces that are still missing.</summary>
public sealed class OutlineRenderer(Vector2 size) : SpriteRenderer
{
    private readonly List<(Sprite Sprite, Vector2 Center, SceneObject Piece)> _outlines = [];

    public override Vector2 Size => size;

    /// <param name="center">In this object's own space.</param>
    public void Add(Sprite outline, Vector2 center, SceneObject piece) => _outlines.Add((outline, center, piece));

    protected override void Draw(SKCanvas canvas, Color color)
    {
        foreach ((var sprite, var center, var piece) in _outlines)
        {
            if (!piece.Active)
            {
                DrawAt(canvas, sprite, center, color);
            }
        }
    }
}
