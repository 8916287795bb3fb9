/*
 * Paints the foot and mast first, then the jib, counterweight and cab in a second part, and last
 * the trolley, hook and load in a swaying part. Mast and jib share the Lattice function, which
 * lays zigzag bracing under a pair of chords. The picked trolley position and drop place
 * everything that hangs, and Load draws one of three loads at the end.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tower crane, 360 tall, with its load on the hook. The mast stands at the origin and the jib reaches right.</summary>
internal sealed class TowerCrane : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, trolley, drop) = (d.Pick(Crew.Plant, Crew.Plant, Red, Crew.Plant.Mix(Orange, 0.5f)), d.Between(120, 200), d.Between(90, 150));
        p.Shadow(60);
        p.Fill(Box(-34, -14, 68, 16, 3), Steel.Mix(Cream, 0.3f)).Shade(0.3f);
        Lattice(Many(2, i => Line(i * 28 - 14, -14, i * 28 - 14, -300)), 26, -14, -300, vertical: true);
        p.Fill(Box(-22, -30, 44, 18, 2), paint.Darker(0.1f)).Lines(Line(-20, -22, 20, -22), Ink.Alpha(0.3f), 2);

        p.Part();
        p.Stroke(Many(Line(0, -362, -92, -310), Line(0, -362, 160, -320)), Slate, 2.2f);
        p.Stroke(Line(-14, -322, 0, -364, 14, -322), paint, 6);
        Lattice(Many(2, i => Line(12, -302 - i * 22, 240 - i * 12, -302 - i * 22)), 22, 12, 228, vertical: false);
        p.Fill(Poly(228, -324, 244, -302, 228, -300).Rounded(2), paint);
        p.Fill(Box(-100, -314, 112, 12, 2), paint).Lines(Many(6, i => Line(-94 + i * 18, -314, -88 + i * 18, -302)), paint.Darker(0.3f), 2).Shine(0.2f);
        p.Fill(Box(-100, -302, 34, 42, 3), Steel.Mix(Cream, 0.4f)).Lines(Many(Line(-100, -288, -66, -288), Line(-100, -274, -66, -274)), Slate.Alpha(0.4f), 2).Shade(0.3f);
        p.Fill(Box(-20, -306, 40, 10, 3), Slate);
        p.Fill("M14-300H54V-280Q54-266 40-264H14Z", paint).Shade(0.2f);
        p.CabWindow(Poly(24, -296, 50, -296, 50, -282, 42, -270, 24, -270), 36, -284, 0.36f);

        p.Fill(Oval(-1, -364, 4, 4), Red.Lighter(0.2f));
        p.Halo(-1, -364, 14);

        // The sway pivots at the trolley on the jib, so ropes, hook and load swing together.
        // Anything drawn after this line swings too.
        p.Part(Movement.Sway, trolley, -300);
        p.Fill(Box(trolley - 12, -302, 24, 8, 2), Slate);
        // With a drop of 90 to 150 the hook hangs between y = -210 and -150.
        var hook = -300 + drop;
        p.Stroke(Many(Line(trolley - 4, -296, trolley - 4, hook - 16), Line(trolley + 4, -296, trolley + 4, hook - 16)), Ink, 1.6f);
        p.Fill(Box(trolley - 10, hook - 20, 20, 20, 3), paint).With(Many(3, i => Poly(-10 + i * 10, 0, -4 + i * 10, 0, -14 + i * 10, 20, -20 + i * 10, 20).Moved(trolley, hook - 20)), Ink).Model();
        p.Stroke(Svg("M0 0V8A6 6 0 1 1-6 14").Moved(trolley, hook), Slate, 3.4f);
        Load(trolley, hook + 20);

        // Bracing runs between fixed lines, x = -14 and 14 or y = -302 and -324, so the chords
        // passed in must lie there too.
        void Lattice(Shape chords, float depth, float from, float to, bool vertical)
        {
            // The depth is the length of one bay, and part bays are dropped: the mast's 286 / 26
            // gives 11, the jib's 216 / 22 gives 9, ending at 210 instead of 228. The sign lets
            // the mast run upwards.
            var (count, step) = ((int)(MathF.Abs(to - from) / depth), MathF.Sign(to - from) * depth);
            // The points are a flat list of alternating x and y values, one more point than there
            // are bays.
            var zig = Line([.. Enumerable.Range(0, count + 1).SelectMany(i => vertical
                ? new[] { i % 2 == 0 ? -14f : 14f, from + i * step }
                : [from + i * step, i % 2 == 0 ? -302f : -324f])]);
            p.Stroke(zig, paint.Darker(0.12f), 3.4f);
            p.Stroke(chords, paint, 6).Lines(chords.Moved(-1.5f, -1.5f), paint.Lighter(0.4f), 2);
        }

        // Here y is the top of the load. The slings start 18 above it, which is 2 below the hook's
        // origin, and spread to 26 on either side.
        void Load(float x, float y)
        {
            p.Stroke(Many(Line(x - 2, y - 18, x - 26, y), Line(x + 2, y - 18, x + 26, y)), Ink, 1.5f);
            switch (d.Count(0, 2))
            {
                case 0:
                    p.Fill(Box(x - 32, y + 22, 64, 6), Wood);
                    p.Brickwork(Box(x - 30, y, 60, 22), Brick, 16);
                    break;
                case 1:
                    p.Fill(Box(x - 56, y, 112, 5) | Box(x - 56, y + 15, 112, 5) | Box(x - 3, y, 6, 20), Red.Darker(0.1f)).Shine(0.2f);
                    break;
                default:
                    p.Fill(Svg("M-22 0H22L10 34H-10Z").Moved(x, y), Steel).With(Box(x - 22, y, 44, 6), Slate).Round();
                    break;
            }
        }
    }
}
