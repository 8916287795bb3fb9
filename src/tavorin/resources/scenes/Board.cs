using SkiaSharp;

namespace Tavorin.Game;

/// <summary>The board of the main scene: the picture's holder, its mount and frame, its materials and effects.</summary>
internal sealed class Board
{
    /// <summary>The board fills the room between the play screen's bar and its tray.</summary>
    private const float Zoom = 1.07f, Lift = 1.5f;

    private static readonly Vector2 PictureSize = new Vector2(PuzzleConstants.IMAGE_WIDTH, PuzzleConstants.IMAGE_HEIGHT) / Screen.PixelsPerUnit;
    private static readonly Box Picture = Box.Around(Vector2.Zero, PictureSize * PuzzleConstants.PUZZLE_HOLDER_SCALE);

    /// <summary>Screen pixels in one of the picture's pixels, while a level is played.</summary>
    public static float PictureScale => Screen.CanvasScale * Zoom * PuzzleConstants.PUZZLE_HOLDER_SCALE;

    private readonly SceneObject _root;
    private readonly ParticleEffect _stageComplete;

    public Board(SceneObject scene)
    {
        _root = scene.Child("Board");
        _root.LocalScale = new Vector2(Zoom);
        var content = _root.Adopt(new SceneObject("Content") { Active = false });
        var centre = content.Adopt(new SceneObject("Picture") { LocalPosition = new Vector2(0, Lift) });

        var holder = centre.Area("PuzzleHolder").Sized(PictureSize.X, PictureSize.Y);
        holder.Add<Mask>();

        var edges = centre.Child("Edges");
        edges.Add(new SortingGroup(SortingLayer.Default, BoardOrder.Frame));
        var effects = centre.Child("Effects");
        effects.Add(new SortingGroup(SortingLayer.Default, BoardOrder.Effects));
        _stageComplete = Effect(effects, "StageComplete", Effects.StageSparkles(Picture));

        _root.Add(new GameplayPanel
        {
            ContentTF = content,
            PuzzleHolderTF = holder,
            PuzzleFrameSR = Ring(edges, "Frame", reach: 44, radius: 70, width: 40, Theme.Gold),
            PuzzleMasksSR = [Ring(edges, "Mount", reach: 11, radius: 36, width: 12, Color.White)],
            LevelCompleteFxGO = Effect(effects, "LevelComplete", Effects.CompletionSparkles(Picture)).Owner,
            LevelWinFxGO = Effect(effects, "LevelWin", Effects.Confetti(Picture)).Owner,
            WinColor = Color.Rgb(0xFFF8E7),
        }).OnValidate();
    }

    /// <summary>Adds the one controller that the play screen and the viewer take turns with.</summary>
    public PuzzleController AddController(Text stepCounter, Slider progressBar) => _root.Add(new PuzzleController
    {
        Enabled = false,
        StepCounterTxt = stepCounter,
        ProgressBar = progressBar,
        StageCompleteVFX = _stageComplete,
        FadeMatDraw = Materials.DrawFade,
        FadeMatLine = Materials.LineFade,
    });

    private static ParticleEffect Effect(SceneObject parent, string name, ParticleEffect effect) => parent.Adopt(new SceneObject(name) { Active = false }).Add(effect);

    /// <summary>A rounded band around the picture, with a shadow. Its measures are pixels.</summary>
    /// <param name="reach">How far its outer edge lies outside the picture.</param>
    private static SpriteRenderer Ring(SceneObject parent, string name, int reach, int radius, int width, Color color)
    {
        const int margin = 8;
        var border = margin + radius + 6;
        var side = (2 * border) + 4;
        var sprite = Sprite.Paint(side, side, Draw, border, isHollow: true);
        return parent.Child(name).Add(new SpriteRenderer { Sprite = sprite, Color = color, SlicedSize = Picture.Grow((reach + margin) / Screen.PixelsPerUnit).Size });

        void Draw(SKCanvas canvas)
        {
            using var outer = new SKRoundRect(new SKRect(margin, margin, side - margin, side - margin), radius);
            using var inner = new SKRoundRect(SKRect.Inflate(outer.Rect, -width, -width), radius - width);
            using var paint = new SKPaint { IsAntialias = true, Color = Color.Black.WithAlpha(0.11f) };
            canvas.ClipRoundRect(inner, SKClipOperation.Difference, antialias: true);
            canvas.DrawRoundRect(SKRect.Create(outer.Rect.Location + new SKPoint(0, Theme.ShadowDrop), outer.Rect.Size), radius, radius, paint);
            paint.Color = SKColors.White;
            canvas.DrawRoundRect(outer, paint);
        }
    }
}
