/*
 * Builds two pillars in a loop, then the gate between them, its arch and the ivy on top. One flat
 * gate leaf is drawn once and scaled into both halves. The pillars' inner faces, at x -82 and 82,
 * fix where gate and arch must end.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The churchyard's iron gate between two stone pillars, overgrown with ivy, one leaf standing open.</summary>
internal sealed class IvyGate : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (stone, iron) = (d.Pick(Cream.Mix(Slate, 0.35f), Straw.Mix(Slate, 0.45f), Pink.Mix(Slate, 0.55f)), d.Pick(NightTouches.Pitch, Forest.Darker(0.35f), Navy.Darker(0.2f)));
        var ivy = d.Pick(Forest, Green.Darker(0.15f), Teal.Darker(0.2f));
        p.Shadow(150);

        // Side mirrors the offsets by hand, and the ivy is rolled anew for each pillar, so the two
        // need not match exactly.
        foreach (var side in new[] { -1, 1 })
        {
            using var pillar = p.At(side * 112, 0);
            p.Fill(Box(-30, -250, 60, 251), stone).Lines(Many(9, i => Line(-30, -26 - i * 26, 30, -26 - i * 26)), stone.Darker(0.25f), 2.4f)
                .Lines(Many(9, i => Line(i % 2 * 20 - 10, -i * 26, i % 2 * 20 - 10, -26 - i * 26)), stone.Darker(0.25f), 2.4f).Shade(0.18f).Shine(0.06f);
            p.Fill(Box(-38, -266, 76, 20, 4) | Box(-34, -276, 68, 12, 4), stone.Lighter(0.15f)).Shade(0.3f);
            // Leaves climb 9 at a time from y -14; the last lands between -239 and -245, just
            // under the capstone.
            p.Fill(Many(26, i => Leaf(0, 0, d.Near(16, 4) * (i % 2 * 2 - 1), -16, 11).Moved(d.Near(side * 16, 14), -14 - i * 9 - d.Between(0, 6))), ivy.Lighter(d.Between(0, 0.15f))).Shade(0.3f);
            p.Stroke(Curve(side * 18, 0, side * 8, -80, side * 22, -160, side * 10, -230), ivy.Darker(0.2f), 3);
            p.Stroke(Line(side * 30, -170, side * 50, -170) | Line(side * 50, -170, side * 50, -160), iron, 4);
            using (p.At(side * 50, -160))
            {
                p.Fill(Poly(-9, 0, 9, 0, 11, 26, -11, 26).Rounded(2), Down(Lamplight, Gold.Exact)).Lines(Line(0, 0, 0, 26), iron, 1.6f);
                p.Fill(Box(-13, -4, 26, 6, 2) | Box(-13, 24, 26, 6, 2), iron);
                p.Halo(0, 12, 50);
            }

            p.Part();
        }

        var leaf = Many(8, i => Box(2 + i * 10.5f, -200, 3.6f, 196) | Poly(1 + i * 10.5f, -200, 3.8f + i * 10.5f, -214, 6.6f + i * 10.5f, -200)) | Box(0, -200, 82, 6) | Box(0, -62, 82, 6) | Box(0, -12, 82, 6);
        var rings = Many(2, i => Circle(41, -130 + i * 34, 13)) - Many(2, i => Circle(41, -130 + i * 34, 8));
        // The negative x scale flips the leaf to run left from -48 to about -81; the other runs
        // right from 46 to about 82, leaving the middle open.
        p.Fill((leaf | rings).Scaled(-0.4f, 1.04f).Moved(-48, 4), iron.Lighter(0.08f));
        p.Fill((leaf | rings).Scaled(0.44f, 1.05f).Moved(46, 5), iron.Lighter(0.1f));
        p.Stroke("M-82-200C-82-290 82-290 82-200", iron, 6);
        p.Stroke("M-82-214C-60-262 60-262 82-214", iron, 4);
        p.Stroke(Many(6, i => Svg("M0 0c-10-4-10-18 0-18c8 0 8 10 2 10").Moved(-60 + i * 24, -220 - (i is 2 or 3 ? 22 : i is 1 or 4 ? 14 : 2))), iron, 3);
        p.Fill(Circle(0, -272, 16) - Circle(7, -276, 14), Gold);
        // Dividing by 15.0 keeps the fraction, so the sine climbs from 0 to nearly 1 and back,
        // lifting the middle leaves about 54 above the end ones to follow the arch.
        p.Fill(Many(16, i => Leaf(0, 0, 12, -8, 8).Turned(d.Between(0, 360)).Moved(-76 + i * 10, -216 - (float)Math.Sin(i / 15.0 * Math.PI) * 54 + d.Near(0, 6))), ivy).Shade(0.3f);
    }
}
