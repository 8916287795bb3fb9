/*
 * Draws a gantry crane in three stages: a loop builds the two legs, the girder is laid across
 * their tops, and the cab, trolley and crate are added. The cab and the hook each get a random
 * position along the girder, and everything that belongs to them is measured from that one number.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The goods yard's travelling gantry: two lattice legs on rails, the girder across them and a crate swinging from its hook.</summary>
internal sealed class YardGantry : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, crate) = (d.Pick(Coral, Gold, Orange, Teal), d.Pick(Blue, Forest, Red));
        p.Shadow(200);
        foreach (var side in new[] { -1, 1 })
        {
            // The sign sets the leg's place and later turns its corner brace inward: the brace
            // reaches x -62 on the left and 62 on the right.
            var x = side * 88;
            p.Fill(Box(x - 16, -10, 32, 10, 3), Slate).With(Circle(x - 8, -4, 4) | Circle(x + 8, -4, 4), Steel.Lighter(0.3f)).Round();
            var leg = Poly(x - 10, -10, x - 5, -150, x + 5, -150, x + 10, -10);
            // The bracing narrows by 0.8 a side per step to follow the leg's taper; the sixth line
            // ends at -146, just under the top at -150.
            p.Fill(leg, paint).Lines(Many(6, i => Line(x - 9 + i * 0.8f, -14 - i * 22, x + 8 - i * 0.8f, -36 - i * 22)), paint.Darker(0.35f), 2).Round();
            p.Fill(Poly(x - 5, -150, x - side * 26, -150, x - 5, -122), paint.Darker(0.15f)).Shade(0.1f);
        }

        p.Fill(Box(-104, -170, 208, 22, 3), paint).Lines(Many(14, i => Line(-100 + i * 15, -150, -92 + i * 15, -168)), paint.Darker(0.35f), 2).Shade(0.2f);
        p.Fill(Box(-104, -176, 208, 7, 2), paint.Darker(0.25f));
        var cab = d.Between(-70, -30);
        p.Fill(Box(cab - 16, -150, 32, 26, 4), paint.Darker(0.2f)).With(Box(cab - 10, -146, 20, 10, 2), Teal.Lighter(0.5f)).Shade(0.15f);
        // Trolley, ropes, slings and crate all hang from this x. At 40 the crate's right edge is
        // at 66, clear of the right leg's foot, which starts at 78; a wider range or crate must
        // keep that gap.
        var hook = d.Between(10, 40);
        p.Fill(Box(hook - 12, -180, 24, 12, 3), Ink).Round();
        p.Stroke(Many(Line(hook - 4, -168, hook - 4, -92), Line(hook + 4, -168, hook + 4, -92)), Ink, 3);
        p.Stroke(Many(Line(hook, -92, hook - 20, -76), Line(hook, -92, hook + 20, -76)), Ink, 2.5f);
        p.Fill(Box(hook - 26, -76, 52, 36, 3), crate).With(Many(3, i => Box(hook - 26, -68 + i * 10, 52, 3)), crate.Darker(0.25f))
            .With(Box(hook - 26, -76, 6, 36) | Box(hook + 20, -76, 6, 36), crate.Lighter(0.2f)).Shade(0.2f);
    }
}
