namespace Tavorin.Pictures;

/// <summary>
/// The stage that a theme sets: lands from back to front, and things on each. The light comes from the upper left;
/// half of all pictures are mirrored afterwards.
/// </summary>
internal sealed class Scene(Palette palette, Dice dice, bool mirrored)
{
    public const float Width = Picture.Width, Height = Picture.Height;

    private readonly List<Land> _lands = [];

    public Palette Palette => palette;

    public Dice Dice => dice;

    public IReadOnlyList<Land> Lands => _lands;

    /// <summary>From the scene to the canvas.</summary>
    public SKMatrix View => mirrored ? SKMatrix.CreateScaleTranslation(-1, 1, Width, 0) : SKMatrix.Identity;

    /// <summary>Where the sun or moon stands, for water to glitter beneath.</summary>
    public float SunX { get; set; } = 300;

    /// <summary>From 0 to 1: how far to scatter more and smaller things, after a layout that gave too few pieces.</summary>
    public float Crowding { get; init; }

    /// <summary>Adds a sky, wall, hill, floor or shelf in front of all so far. Paint it with the region's pen.</summary>
    /// <param name="outline">Where things may stand; it also keeps things behind it from being scattered out of sight.</param>
    /// <param name="haze">How far it and its things fade into the distance, from 0 to 1.</param>
    public Region Land(Shape outline, float haze = 0)
    {
        var land = new Land(outline, new Pen(palette, dice.Fork(), haze));
        _lands.Add(land);
        return new(this, land, SKRect.Intersect(outline.Bounds, Picture.Canvas), haze);
    }

    /// <summary>An empty plane in front of all so far, to put things on by hand.</summary>
    public Region Front() => Land(new Shape(new SKPath()));

    /// <summary>Every land and thing, back to front.</summary>
    public List<Subject> Subjects()
    {
        List<Subject> subjects = [];
        foreach (var land in _lands)
        {
            var behind = subjects.Count;
            subjects.Add(Subject.Of(land.Pen, View, Movement.Still, Role.Land, nameof(Land)));
            if (land.MirrorLine is { } line)
            {
                subjects.Add(Reflection(subjects.Take(behind), land, line));
            }

            subjects.AddRange(land.Things.OrderBy(thing => thing.Depth).Select(thing => thing.ToSubject(View)));
        }

        return subjects;
    }

    private Subject Reflection(IEnumerable<Subject> behind, Land water, float line)
    {
        const float Reach = 330, Squash = 0.75f;
        var shore = behind.Skip(1).SelectMany(subject => subject.Cutouts).Select(cutout => cutout.Drawing)
            .Where(drawing => drawing.Veil is null && drawing.Bounds.Bottom > line - Reach);
        var image = Drawing.Join(shore).Transformed(SKMatrix.CreateScaleTranslation(1, -Squash, 0, line * (1 + Squash)));
        var ripples = Many(22, i => Box(0, line + i * 13, Width, 13 - i * 0.55f)) & water.Outline;
        var drawing = new Drawing(image.Marks) { Veil = ripples.Transformed(View) };
        return new(nameof(Reflection), Role.Scenery, [new(drawing, Motion.Still, IsFinal: true)]);
    }
}
