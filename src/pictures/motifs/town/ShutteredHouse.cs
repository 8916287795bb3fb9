/*
 * Sizes a house from its floors and bays, then paints chimney, walls, roof, front and climber in
 * that order. The wall is one box made of the front plus a side strip 24 wide, and the side away
 * from the light is shaded. After the roof, the frame moves to the middle of the front, so doors,
 * windows and flowers ignore which side the strip is on. The local functions X and Pane place the
 * openings.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A plastered house of the south, with a low tiled roof and a climber in flower.</summary>
internal sealed class ShutteredHouse : Motif
{
    public override void Draw(Pen p)
    {
        var (d, floors, bays) = (p.Dice, p.Dice.Count(2, 3), p.Dice.Count(2, 3));
        var wall = d.Pick(d.Pick(Pastels), d.Pick(Pastels), d.Pick(Gold, Coral.Lighter(0.15f), Orange.Lighter(0.1f), Pink));
        // Two bays give a half width of 48, three give 69; two floors put the eaves at -100, three
        // at -146.
        var (half, eaves, shutter, side) = (bays * 21 + 6, -floors * 46 - 8, d.Pick(Teal, Forest, Blue, Navy), 24);
        var tile = Fittings.Terracotta.Mix(d.Pick(Orange, Red, Bark), 0.3f);
        p.Fill(Box(d.Near(0, half * 0.6f), eaves - 42, 12, 30), wall).With(Box(-90, eaves - 42, 180, 5), tile).Shade();
        p.Fill(Box(-half, eaves, half * 2 + side, 1 - eaves), Down(wall.Lighter(0.2f), wall))
            .With(Many(6, _ => Box(d.Near(0, half), d.Between(eaves, -10), 10, 4, 2)), wall.Darker(0.14f)).With(Box(-half, -9, 200, 10), wall.Darker(0.2f))
            .Cast(Box(p.LightSide < 0 ? half : -half, eaves, side, 1 - eaves), 0.3f).Cast(Box(-half, eaves, 200, 9));
        // Either roof overhangs the walls by 7. The pointed one peaks at side / 2 = 12, the middle
        // of front and strip together.
        p.TiledRoof(d.Chance(0.6f)
            ? Poly(-half - 7, eaves + 2, -half + 20, eaves - 28, half + side - 20, eaves - 28, half + side + 7, eaves + 2)
            : Poly(-half - 7, eaves + 2, side / 2, eaves - 38, half + side + 7, eaves + 2), tile, 8);
        // With light from the left the front keeps its place and the strip is on the right;
        // otherwise the front moves right by 24. The frame holds until the method returns.
        using var front = p.At(p.LightSide < 0 ? 0 : side, 0);
        var (door, arched) = (d.Count(0, bays - 1), d.Chance(0.4f));
        // Index i is bay i % bays on row i / bays. The door's index is below bays, so leaving it
        // out opens a gap on the ground row only. With 3 bays, i = 4 is the middle window at -85.
        SKPoint[] windows = [.. Enumerable.Range(0, floors * bays).Where(i => i != door).Select(i => new SKPoint(X(i % bays), -40 - i / bays * 45))];
        p.Fill(Many(windows.Length, i => Box(windows[i].X - 16, windows[i].Y + 1, 32, 22, 1.5f)), shutter);
        p.Fill(Many(windows.Length, i => Pane(windows[i], 2)), Cream);
        // A bar 1.4 wide is cut out of the glass, so the cream beneath shows as the middle of the
        // frame.
        p.Glazing(Many(windows.Length, i => Pane(windows[i], 0)) - Many(windows.Length, i => Box(windows[i].X - 0.7f, windows[i].Y - 2, 1.4f, 28)));
        p.Fill(Arch(X(door) - 14, -41, 28, 42), Cream).With(Arch(X(door) - 11, -38, 22, 39), d.Pick(Bark, shutter.Darker())).With(Circle(X(door) + 6, -17, 1.6f), Gold);
        // At least three windows exist, so two different ones get boxes.
        foreach (var window in d.Shuffled<SKPoint>(windows).Take(2))
        {
            p.Fill(Box(window.X - 12, window.Y + 29, 24, 6, 2), tile);
            p.Greenery(window.X, window.Y + 28, 14, 4.5f, d.Pick(Red, Pink, Lemon));
        }

        if (d.Chance(0.6f))
        {
            var bloom = d.Pick<Colour>(0xE0479A, Pink, Violet);
            p.Greenery(-half, -22, 9, 23, bloom);
            p.Greenery(-half + 1, -54, 12, 17, bloom);
        }

        // Centres the bays on zero: -20.5 and 20.5 for two, -41, 0 and 41 for three. The float
        // divisor keeps the half.
        float X(int bay) => (bay - (bays - 1) / 2f) * 41;

        // A frame of 2 widens the opening on every side and 0 gives the bare glass, so both stay
        // concentric.
        Shape Pane(SKPoint at, float frame) => arched
            ? Arch(at.X - 6.5f - frame, at.Y - frame, 13 + 2 * frame, 23 + 2 * frame)
            : Box(at.X - 6.5f - frame, at.Y - frame, 13 + 2 * frame, 23 + 2 * frame);
    }
}
