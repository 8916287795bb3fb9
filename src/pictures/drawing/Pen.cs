namespace Tavorin.Pictures;

/// <summary>What motifs and terrain draw with. It lights every colour by the picture's palette.</summary>
internal sealed class Pen
{
    private const float SolidAlpha = 0.6f;

    private readonly List<Part> _parts = [new()];
    private readonly float _haze;
    private Part _part;
    private SKMatrix _matrix = SKMatrix.Identity;
    private Shape? _clip;

    public Pen(Palette palette, Dice dice, float haze = 0, bool flipped = false) =>
        (Palette, Dice, _haze, LightSide, _part) = (palette, dice, haze, flipped ? 1 : -1, _parts[0]);

    public Palette Palette { get; }

    public Dice Dice { get; }

    /// <summary>The sign of x on the side that faces the light.</summary>
    public int LightSide { get; }

    /// <summary>What has been drawn, with the final drawings last.</summary>
    public IEnumerable<Part> Parts => _parts.Where(part => part.Marks.Count > 0).OrderBy(part => part.IsFinal);

    /// <summary>Fills a shape. Chain on the result to decorate and shade it.</summary>
    public Patch Fill(Shape shape, Brush brush)
    {
        var placed = _clip is null ? Place(shape) : Place(shape) & _clip;
        Add(placed, brush, within: null);
        return new(this, placed);
    }

    public Patch Stroke(Shape shape, Brush brush, float width) => Fill(shape.Thick(width), brush);

    /// <summary>A soft pool of light.</summary>
    public void Glow(float x, float y, float radius, Colour colour, float strength = 0.55f) =>
        Fill(Circle(x, y, radius), Outward(colour.Exact.Alpha(strength), colour.Exact.Alpha(strength * 0.35f), colour.Exact.Alpha(0)));

    /// <summary>The shadow on the ground under a thing that stands at the origin. Draw it first.</summary>
    public void Shadow(float radius)
    {
        Fill(Oval(-LightSide * radius * 0.14f, 0, radius, radius * 0.15f), Palette.Shadow.Exact.Alpha(0.22f));
        _part.Marks[^1] = _part.Marks[^1] with { IsShadow = true };
    }

    /// <summary>Starts the next part. A large subject is offered part by part, a small one whole.</summary>
    public void Part() => _parts.Add(_part = new());

    /// <summary>Starts a part that moves by itself about a point, like the sails of a mill.</summary>
    public void Part(Movement movement, float x, float y) => _parts.Add(_part = new(false, movement, _matrix.MapPoint(x, y)));

    /// <summary>Until disposed, draws what appears only in the finished picture, on top of the motif.</summary>
    public Scope Finale(Movement? movement = null)
    {
        var scope = new Scope(this);
        if (_parts.Find(part => part.IsFinal && part.Movement == movement) is not { } finale)
        {
            _parts.Add(finale = new(true, movement));
        }

        _part = finale;
        return scope;
    }

    /// <summary>Until disposed, draws about another origin, turned, scaled or flipped. Shading still follows the light.</summary>
    public Scope At(float x, float y, float degrees = 0, float scale = 1, bool flip = false)
    {
        var scope = new Scope(this);
        _matrix = _matrix.PreConcat(SKMatrix.CreateTranslation(x, y))
            .PreConcat(SKMatrix.CreateRotationDegrees(degrees))
            .PreConcat(SKMatrix.CreateScale(flip ? -scale : scale, scale));
        return scope;
    }

    /// <summary>Until disposed, cuts away whatever falls outside a shape.</summary>
    public Scope Clip(Shape shape)
    {
        var scope = new Scope(this);
        _clip = _clip is null ? Place(shape) : Place(shape) & _clip;
        return scope;
    }

    /// <summary>Draws something, then its mirror image across x = 0.</summary>
    public void Both(Action draw)
    {
        draw();
        using (At(0, 0, flip: true))
        {
            draw();
        }
    }

    private Shape Place(Shape shape) => _matrix.IsIdentity ? shape : shape.Transformed(_matrix);

    private void Add(Shape shape, Brush brush, Shape? within)
    {
        SKColor[] colours = [.. brush.Colours.Select(colour => Palette.Illuminate(colour, _haze).ToSkia())];
        var shader = brush.Gradient?.Invoke(shape.Bounds, colours);
        _part.Marks.Add(new(shape, shader is null ? colours[0] : SKColors.Black, shader)
        {
            Within = within,
            IsSolid = within is null && !shape.Path.IsEmpty && brush.Colours.All(colour => colour.A >= SolidAlpha),
        });
    }

    /// <summary>Puts the pen back as it was.</summary>
    public readonly struct Scope(Pen pen) : IDisposable
    {
        private readonly (SKMatrix Matrix, Shape? Clip, Part Part) _before = (pen._matrix, pen._clip, pen._part);

        public void Dispose()
        {
            (pen._matrix, pen._clip) = (_before.Matrix, _before.Clip);
            if (pen._part.IsFinal)
            {
                pen._part = _before.Part;
            }
        }
    }

    /// <summary>A shape just filled. Whatever is chained on it stays inside it.</summary>
    public readonly struct Patch(Pen pen, Shape area)
    {
        public Patch With(Shape shape, Brush brush) => Decorate(pen.Place(shape), brush);

        public Patch Lines(Shape shape, Brush brush, float width) => With(shape.Thick(width), brush);

        /// <summary>A crescent of shadow on the side away from the light, as deep as a share of the shape.</summary>
        public Patch Shade(float depth = 0.22f, float strength = 0.24f) =>
            Crescent(pen.LightSide * depth, -depth * 0.5f, Dark(strength));

        /// <summary>A rim of light on the side that faces it.</summary>
        public Patch Shine(float depth = 0.07f, float strength = 0.35f) =>
            Crescent(-pen.LightSide * depth, depth, Bright(strength));

        /// <summary>Shade and shine together, which suits most rounded things.</summary>
        public Patch Model() => Shade().Shine();

        /// <summary>The smooth shading of an upright cylinder: towers, trunks, jars.</summary>
        public Patch Round(float strength = 0.36f)
        {
            Colour[] stops = [Bright(0), Bright(0.22f), Bright(0), Dark(strength * 0.55f), Dark(strength)];
            return Decorate(Cover(), Across(pen.LightSide < 0 ? stops : [.. stops.Reverse()]));
        }

        /// <summary>A shadow of a given shape, such as the one under the eaves.</summary>
        public Patch Cast(Shape shape, float strength = 0.24f) => With(shape, Dark(strength));

        private Colour Dark(float strength) => pen.Palette.Shadow.Exact.Alpha(strength * (1 - pen._haze));

        private Colour Bright(float strength) => pen.Palette.Sun.Exact.Alpha(strength * (pen.Palette.IsDark ? 0.6f : 1));

        private Shape Cover()
        {
            var box = area.Bounds;
            return Box(box.Left - 1, box.Top - 1, box.Width + 2, box.Height + 2);
        }

        private Patch Crescent(float shareX, float shareY, Colour colour)
        {
            var box = area.Bounds;
            var reach = Math.Min(box.Width, box.Height);
            var rest = area.Moved(shareX * reach, shareY * reach);
            rest.Path.FillType = rest.Path.FillType == SKPathFillType.EvenOdd ? SKPathFillType.InverseEvenOdd : SKPathFillType.InverseWinding;
            return Decorate(rest, colour);
        }

        private Patch Decorate(Shape placed, Brush brush)
        {
            pen.Add(placed, brush, area);
            return this;
        }
    }
}
