namespace Tavorin.Pictures;

/// <summary>A motif, drawn and given a place in a scene.</summary>
internal sealed class Thing
{
    private readonly Motif _motif;
    private readonly Pen _pen;
    private readonly bool _flipped;
    private readonly SKRect _body;
    private Movement _movement;
    private Role _role = Role.Candidate;
    private float? _depth;
    private float _degrees;

    public Thing(Motif motif, Scene scene, float haze, bool flipped)
    {
        (_motif, _movement, _flipped) = (motif, motif.Movement, flipped);
        motif.Draw(_pen = new(scene.Palette, scene.Dice.Fork(), haze, flipped));
        _body = new Drawing([.. _pen.Parts.Where(part => !part.IsFinal).SelectMany(part => part.Marks)]).Body;
    }

    /// <summary>Where the motif's origin lies.</summary>
    public SKPoint Foot { get; set; }

    /// <summary>The length of the silhouette's longer side.</summary>
    public float Size { get; set; }

    public SKRect Bounds => Matrix.MapRect(_body);

    /// <summary>On one land, things of greater depth are drawn later.</summary>
    public float Depth => _depth ?? Foot.Y;

    private SKMatrix Matrix
    {
        get
        {
            var scale = _body.IsEmpty ? 1 : Size / Math.Max(_body.Width, _body.Height);
            return SKMatrix.CreateScale(_flipped ? -scale : scale, scale)
                .PostConcat(SKMatrix.CreateRotationDegrees(_degrees))
                .PostConcat(SKMatrix.CreateTranslation(Foot.X, Foot.Y));
        }
    }

    /// <summary>Never a piece: it shows by itself when its stage begins.</summary>
    public Thing AsScenery() => Set(() => _role = Role.Scenery);

    public Thing Moving(Movement movement) => Set(() => _movement = movement);

    public Thing Turned(float degrees) => Set(() => _degrees = degrees);

    /// <summary>Drawn just after another thing of the same land, as when it sits on it.</summary>
    public Thing Over(Thing other) => Set(() => _depth = other.Depth + 0.01f);

    /// <summary>Where a point of the motif's own drawing lies in the scene.</summary>
    public SKPoint Spot(float x, float y) => Matrix.MapPoint(x, y);

    public Subject ToSubject(SKMatrix view) => Subject.Of(_pen, Matrix.PostConcat(view), _movement, _role, _motif.GetType().Name);

    private Thing Set(Action change)
    {
        change();
        return this;
    }
}
