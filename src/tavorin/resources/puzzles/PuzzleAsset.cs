using SkiaSharp;
using Tavorin.Pictures;

namespace Tavorin.Game;

/// <summary>The template of one puzzle, with the rasterised art that its copies show.</summary>
public sealed class PuzzleAsset : Template<Puzzle>, IDisposable
{
    private const float FinaleFadeSeconds = 1.5f;

    private readonly Dictionary<Patch, Sprite> _sprites;

    private PuzzleAsset(string name, IReadOnlyList<Layer> layers, Dictionary<Patch, Sprite> sprites)
        : base(name, () => Assemble(name, layers, sprites)) => _sprites = sprites;

    /// <summary>
    /// Composes and rasterises a picture, which takes a good part of a second. Safe on any thread. The picture has as
    /// many pixels as the board shows in the window as it is now, and never more than its full size.
    /// </summary>
    public static PuzzleAsset Of(int id)
    {
        var layers = Gallery.Compose(id).Rasterise(Math.Min(1, Board.PictureScale));
        return new(Puzzle.NamePrefix + id, layers, layers.SelectMany(layer => layer.Patches).ToDictionary(patch => patch, ToSprite));
    }

    public void Dispose()
    {
        foreach (var sprite in _sprites.Values)
        {
            sprite.Dispose();
        }
    }

    private static Puzzle Assemble(string name, IReadOnlyList<Layer> layers, Dictionary<Patch, Sprite> sprites)
    {
        var root = new SceneObject(name);
        var art = root.Child("ART").Child("Layers");
        root.Child("VFX");

        SceneObject[] nodes = [.. layers.Select(layer => art.Adopt(new SceneObject(layer.Name) { LocalPosition = CenterOf(layer.Bounds) }))];
        foreach ((var layer, var node) in layers.Zip(nodes))
        {
            if (layer.Patches is [var whole] && whole.Subject == layer.Name)
            {
                node.Add(new SpriteRenderer { Sprite = sprites[whole] });
                continue;
            }

            node.Add(new SortingGroup(SortingLayer.Default, BoardOrder.Lines));
            var line = node.Add(new OutlineRenderer(new Vector2(layer.Bounds.Width, layer.Bounds.Height) / Screen.PixelsPerUnit));
            foreach (var outline in layer.Patches)
            {
                line.Add(sprites[outline], CenterOf(outline.Bounds) - node.LocalPosition, art.Find(outline.Subject)!);
            }
        }

        root.Add(new Animator { Controller = new(new AnimatorState("Alive", float.PositiveInfinity) { Pose = (_, seconds) => Animate(layers, nodes, seconds) }) });
        var puzzle = root.Add<Puzzle>();
        puzzle.ReadLayers();
        return puzzle;
    }

    private static void Animate(IReadOnlyList<Layer> layers, SceneObject[] nodes, float seconds)
    {
        for (var i = 0; i < nodes.Length; i++)
        {
            (var layer, var node) = (layers[i], nodes[i]);
            var pose = layer.Motion.At(seconds);
            var arm = (CenterOf(layer.Bounds) - ToWorld(layer.Motion.Pivot)) * pose.Scale;

            node.LocalPosition = ToWorld(layer.Motion.Pivot + pose.Offset) + Vector2.Transform(arm, Matrix3x2.CreateRotation(float.DegreesToRadians(-pose.Degrees)));
            node.Rotation = -pose.Degrees;
            node.LocalScale = new Vector2(pose.Scale);
            node.Opacity = pose.Opacity * (layer.Name.StartsWith("f+", StringComparison.Ordinal) ? Math.Min(1, seconds / FinaleFadeSeconds) : 1);
        }
    }

    private static Sprite ToSprite(Patch patch) => new(patch.Image, new Vector2(patch.Bounds.Width, patch.Bounds.Height));

    private static Vector2 CenterOf(SKRect bounds) => ToWorld(new SKPoint(bounds.MidX, bounds.MidY));

    /// <summary>A picture's pixels count from its top left corner; its world units count from its middle, upwards.</summary>
    private static Vector2 ToWorld(SKPoint pixel) => new Vector2(pixel.X - (Picture.Width / 2f), (Picture.Height / 2f) - pixel.Y) / Screen.PixelsPerUnit;
}
