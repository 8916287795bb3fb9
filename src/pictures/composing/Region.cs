namespace Tavorin.Pictures;

/// <summary>A land, or a stretch of one, to put things on. Sizes are a thing's longer side, in pixels.</summary>
internal sealed record Region(Scene Scene, Land Land, SKRect Bounds, float Haze)
{
    private const int Tries = 90, Finalists = 6;
    private const float Margin = 10;

    /// <summary>Paints the land itself, in the scene's coordinates.</summary>
    public Pen Pen => Land.Pen;

    private Dice Dice => Scene.Dice;

    /// <summary>The stretch between two heights.</summary>
    public Region Rows(float top, float bottom) => this with { Bounds = new(Bounds.Left, top, Bounds.Right, bottom) };

    /// <summary>The stretch between two verticals.</summary>
    public Region Columns(float left, float right) => this with { Bounds = new(left, Bounds.Top, right, Bounds.Bottom) };

    /// <summary>The same stretch, with its things faded into the distance.</summary>
    public Region Hazy(float haze) => this with { Haze = haze };

    /// <summary>Makes water mirror what lies behind it, about a height, once the picture is finished.</summary>
    public Region Reflecting(float line)
    {
        Land.MirrorLine = line;
        return this;
    }

    /// <summary>The height of the land's upper edge.</summary>
    public float Top(float x)
    {
        var y = Land.Outline.Bounds.Top;
        while (y < Scene.Height && !Land.Outline.Contains(x, y))
        {
            y += 2;
        }

        return y;
    }

    /// <summary>Puts a thing exactly there. Place the subjects first, then scatter round them.</summary>
    public Thing Put(Motif motif, float x, float y, float size, bool flip = false)
    {
        var thing = new Thing(motif, Scene, Haze, flip) { Foot = new(x, y), Size = size };
        Land.Things.Add(thing);
        return thing;
    }

    /// <summary>Stands a thing on the land's upper edge, a little way in.</summary>
    public Thing Stand(Motif motif, float x, float size, float inset = 14, bool flip = false) => Put(motif, x, Top(x) + inset, size, flip);

    /// <summary>Puts a thing on another of this land, at a point of that one's own drawing.</summary>
    public Thing PutOn(Thing support, Motif motif, float x, float y, float size, bool flip = false) =>
        Put(motif, support.Spot(x, y).X, support.Spot(x, y).Y, size, flip).Over(support);

    /// <summary>Stands things side by side along the upper edge, from the region's left to its right.</summary>
    /// <param name="gap">The space between neighbours; less than 0 overlaps them.</param>
    public void Row(float size, float gap, float inset, params Motif[] motifs)
    {
        var x = Bounds.Left;
        foreach (var motif in Deal(int.MaxValue, motifs))
        {
            var thing = new Thing(motif, Scene, Haze, Dice.Chance()) { Size = size * Dice.Near(1, 0.12f) };
            var box = thing.Bounds;
            if (x + box.Width * 0.8f > Bounds.Right)
            {
                return;
            }

            thing.Foot = new(x - box.Left, Math.Max(Top(x + box.Width * 0.2f), Top(x + box.Width * 0.8f)) + inset);
            Land.Things.Add(thing);
            x += Math.Max(box.Width + gap, Margin);
        }
    }

    /// <summary>
    /// Spreads up to <paramref name="count"/> things evenly, each with its foot on this land, in view and clear of the others.
    /// The motifs take turns; a thing that finds no room is left out.
    /// </summary>
    /// <param name="far">The size at the top of the region.</param>
    /// <param name="near">The size at its bottom.</param>
    public void Scatter(int count, float far, float near, params Motif[] motifs)
    {
        var inFront = Scene.Lands.SkipWhile(land => !ReferenceEquals(land, Land)).Skip(1).Select(land => land.Outline).ToArray();
        var taken = Scene.Lands.SelectMany(land => land.Things).Select(thing => thing.Bounds).ToList();
        var (more, smaller) = (1 + Scene.Crowding, 1 - Scene.Crowding / 5);
        foreach (var motif in Deal((int)(count * more), motifs))
        {
            var thing = new Thing(motif, Scene, Haze, Dice.Chance());
            var spots = Enumerable.Range(0, Tries).Select(_ => Try(thing, far * smaller, near * smaller))
                .Where(spot => Fits(spot.Foot, spot.Box, inFront) && !taken.Exists(other => Collide(spot.Box, other)))
                .Take(Finalists).ToList();
            if (spots.Count > 0)
            {
                (thing.Foot, thing.Size, var box) = spots.MaxBy(spot => Elbowroom(spot.Box, taken));
                taken.Add(box);
                Land.Things.Add(thing);
            }
        }
    }

    private static bool Collide(SKRect a, SKRect b)
    {
        var shared = SKRect.Intersect(a, b);
        return shared.Width * shared.Height > 0.04f * Math.Min(a.Width * a.Height, b.Width * b.Height);
    }

    private static float Elbowroom(SKRect box, List<SKRect> taken) =>
        taken.Select(other => SKPoint.Distance(new(box.MidX, box.MidY), new(other.MidX, other.MidY))).DefaultIfEmpty().Min();

    private IEnumerable<Motif> Deal(int count, Motif[] motifs) =>
        Enumerable.Range(0, count).SelectMany(_ => Dice.Shuffled<Motif>(motifs)).Take(count);

    private (SKPoint Foot, float Size, SKRect Box) Try(Thing thing, float far, float near)
    {
        var nearness = Dice.Between(0, 1);
        thing.Foot = new(Dice.Between(Bounds.Left, Bounds.Right), Bounds.Top + nearness * Bounds.Height);
        thing.Size = (far + (near - far) * nearness) * Dice.Near(1, 0.12f);
        return (thing.Foot, thing.Size, thing.Bounds);
    }

    private bool Fits(SKPoint foot, SKRect box, Shape[] inFront)
    {
        var reach = box.Width * 0.4f;
        SKPoint[] footing = [new(foot.X, foot.Y - Margin), new(foot.X - reach, foot.Y), new(foot.X + reach, foot.Y), new(foot.X, box.Bottom + Margin)];
        return SKRect.Inflate(Picture.Canvas, -Margin, -Margin).Contains(box)
            && footing.All(point => Land.Outline.Contains(point.X, point.Y))
            && !footing.Concat([box.Location, new(box.Right, box.Top), new(box.MidX, box.MidY)]).Any(point => inFront.Any(land => land.Contains(point.X, point.Y)));
    }
}
