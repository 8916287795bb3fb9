/*
 * Draws the house in three stages, ground floor, upper floor and roof, each painted over the one
 * before. The local functions Sash, Quoins and Dormer draw the repeated details and share the pen
 * and the stone and tile colours chosen at the start, so they cannot run before those picks.
 * Positions are absolute, with the walls running from x = -124 to 124.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>
/// An old stone house of two storeys under a hipped roof, 270 wide and 330 tall, being done up: half its roof is
/// stripped to the battens, and a window is boarded.
/// </summary>
internal sealed class OldHouse : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (stone, paint, tile) = (d.Pick(Fittings.Sandstone, Cream.Darker(0.06f), (Colour)0xE2C9A6, (Colour)0xD7B08C), d.Pick(Teal, Navy, Red, Forest, Plum), d.Pick(Slate.Mix(Navy, 0.2f), Fittings.Terracotta, Brick));
        p.Shadow(150);
        p.Ashlar(Box(-124, -96, 248, 96), stone).With(Box(-124, -8, 248, 8), stone.Darker(0.25f)).Shade(0.1f);
        Quoins(-96, 0);
        p.Fill(Box(-30, -86, 60, 8, 2) | Poly(-36, -86, 0, -108, 36, -86), stone.Lighter(0.3f)).Shade(0.2f);
        p.Fill(Box(-26, -78, 8, 78) | Box(18, -78, 8, 78), stone.Lighter(0.35f)).Round();
        p.Fill(Box(-14, -72, 28, 72, 2), paint).With(Many(2, i => Box(-10 + i * 12, -64, 8, 24, 1) | Box(-10 + i * 12, -34, 8, 24, 1)), paint.Darker(0.2f)).With(Circle(8, -36, 2.4f), Gold);
        // There is no window at -13 here, unlike upstairs, because the door fills the middle.
        foreach (var x in new[] { -104, -66, 40, 78 })
        {
            Sash(x, -80);
        }

        p.Part();
        // This storey reaches down to -94 and so overlaps the one below by 2; the string course
        // that follows hides the join.
        p.Ashlar(Box(-124, -190, 248, 96), stone).Shade(0.1f);
        Quoins(-190, -96);
        p.Fill(Box(-128, -100, 256, 8, 2), stone.Lighter(0.3f)).Cast(Box(-128, -94, 256, 3));
        // The range has to match the five window positions below. A roll of 2, for example, boards
        // the window at x = -13, above the door.
        var boarded = d.Count(0, 4);
        foreach (var (i, x) in new[] { -104, -66, -13, 40, 78 }.Index())
        {
            if (i == boarded)
            {
                p.Fill(Box(x - 2, -176, 30, 52, 2), Straw.Darker(0.1f)).Lines(Many(Line(x, -174, x + 26, -126), Line(x + 26, -174, x, -126)), Wood, 3).Shade(0.2f);
            }
            else
            {
                Sash(x, -174);
            }
        }

        p.Part();
        // Chimneys are painted before the roof so that it hides their feet, which reach down to
        // -242, well below the ridge at -292.
        foreach (var x in new[] { -96, 82 })
        {
            p.Fill(Box(x, -322, 26, 80), Brick).With(Box(x - 3, -324, 32, 8), Brick.Darker(0.2f)).Lines(Many(6, i => Line(x, -312 + i * 11, x + 26, -312 + i * 11)), Brick.Darker(0.3f), 1.4f).Shade(0.2f);
            p.Fill(Box(x + 4, -336, 8, 13, 2) | Box(x + 15, -334, 8, 11, 2), Fittings.Terracotta).Round();
        }

        var roof = Poly(-138, -188, 138, -188, 104, -292, -104, -292).Rounded(3);
        // The order of this chain makes the half-stripped look: dark void and rafters over the
        // full width, tiles covering them as far as x = 10, tile courses and joints, then bare
        // battens from x = 10 rightwards.
        p.Fill(roof, Down(Bark.Darker(0.3f), Bark.Darker(0.1f))).Lines(Many(16, i => Line(-120 + i * 16, -190, -96 + i * 13, -292)), Bark, 3)
            .With(Poly(-138, -188, 10, -188, 10, -292, -104, -292), tile)
            .Lines(Many(8, i => Line(-140, -200 - i * 12.5f, 12, -200 - i * 12.5f)), tile.Darker(0.25f), 2)
            .With(Many(40, i => Box(-132 + i % 10 * 15 + i / 10 % 2 * 7, -206 - i / 10 * 25, 2, 12)), tile.Darker(0.2f))
            .Lines(Many(8, i => Line(10, -198 - i * 12.5f, 140, -198 - i * 12.5f)), Wood.Lighter(0.1f), 3.4f)
            .Shine(0.06f, 0.2f);
        p.Stroke(Line(-104, -292, 104, -292), tile.Darker(0.3f), 7);
        // Must follow the roof, which would otherwise cover it; x = -56 puts it on the tiled half.
        Dormer(-56);
        p.Fill(Box(2, -206, 60, 12, 2).Turned(-12, 30, -200), Slate.Lighter(0.2f)).Shine(0.3f);

        void Sash(float x, float y)
        {
            p.Fill(Box(x - 3, y - 2, 32, 54, 2), stone.Lighter(0.35f));
            p.Window(Box(x + 2, y + 3, 22, 44), White);
            p.Fill(Box(x - 5, y + 50, 36, 5, 1), stone.Lighter(0.4f)).Cast(Box(x - 5, y + 53, 36, 2));
        }

        void Quoins(float top, float bottom)
        {
            foreach (var x in new[] { -124f, 110f })
            {
                // Stones alternate between 14 and 20 wide. On the right corner the wide ones start
                // 6 further left, so the outer edge stays at 124. The count rounds down: 96 high
                // gives 6 stones, 94 gives 5.
                p.Fill(Many((int)((bottom - top) / 16), i => Box(x + (i % 2 == 0 ? 0 : x < 0 ? 0 : -6), top + i * 16 + 1, 14 + i % 2 * 6, 14, 2)), stone.Lighter(0.22f));
            }
        }

        // Takes the centre line as x, whereas Sash takes a left-hand position.
        void Dormer(float x)
        {
            p.Fill(Box(x - 20, -262, 40, 40) | Poly(x - 26, -260, x, -284, x + 26, -260), stone.Lighter(0.2f)).Shade(0.2f);
            p.Stroke(Line(x - 28, -258, x, -286, x + 28, -258), tile.Darker(0.2f), 6);
            p.Window(Box(x - 12, -254, 24, 28), White);
        }
    }
}
