/*
 * Draws one ant body for all poses and varies it by pose: 1 leans back and holds a leaf, 2 carries
 * a seed, and 3 is the queen with a fixed colour, larger gaster, crown and halo. Far legs, body
 * and near legs are layered in that order, then the head, and the load comes last. Nested frames
 * let the head and leaf turn separately while both follow the stance.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A busy ant: marching, hoisting a leaf like a sunshade, hauling a seed on its back, or a queen in her crown.</summary>
internal sealed class WorkerAnt(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // The queen's colour is fixed, so pose 3 skips this dice roll.
        var body = pose == 3 ? (Colour)0x8E3E5E : d.Pick<Colour>(0xB5482E, 0xA0402C, 0x5A4560, 0xC0602E);
        var leg = body.Darker(0.3f);
        p.Shadow(pose == 3 ? 120 : 90);
        var upright = pose == 1;
        // The lean holds until Draw returns, so the loads drawn at the end share it.
        using var stance = p.At(0, 0, upright ? -24 : 0);
        p.Fill(BugTouches.BugLeg(-30, -46, -60, -30, -74, 0, 6) | BugTouches.BugLeg(10, -50, 0, -24, -10, 0, 6) | BugTouches.BugLeg(30, -50, 52, -26, 60, 0, 6), leg.Darker(0.2f));
        var gaster = pose == 3 ? Oval(-90, -60, 70, 46) : Oval(-66, -58, 44, 32);
        p.Fill(gaster, body).Lines(Many(3, i => Curve(-96 + i * 18, -86, -104 + i * 18, -58, -96 + i * 18, -30)), body.Darker(0.2f), 3).Model();
        p.Fill(Circle(-18, -56, 10) | Oval(14, -60, 30, 18).Turned(-12, 14, -60), body).Model();
        p.Fill(BugTouches.BugLeg(-20, -48, -44, -24, -56, 0, 7) | BugTouches.BugLeg(14, -50, 20, -24, 12, 0, 7) | BugTouches.BugLeg(34, -52, 60, -30, 76, 0, 7), leg);
        // The head has its own frame, and the crown is drawn inside it to nod along; the block
        // closes before the loads so that they do not.
        using (p.At(62, -80, d.Near(0, 6)))
        {
            p.Feelers(14, -20, 50, leg, 3.5f, 30);
            p.Fill(Oval(0, 0, 30, 26), body).Model();
            p.BugEye(12, -6, 10);
            p.Smile(18, 12, 14, Cream);
            p.Fill(Svg("M26 8q14 2 12 12q-8 0-12-6z"), leg);
            if (pose == 3)
            {
                p.Fill(Poly(-22, -20, -26, -52, -12, -38, 0, -58, 12, -38, 26, -52, 22, -20), Gold).With(Circle(0, -32, 5), Red).Round();
                p.Halo(0, -36, 50);
            }
        }

        // Poses without a case here carry nothing.
        switch (pose)
        {
            case 1:
                p.Fill(BugTouches.BugLeg(40, -60, 70, -100, 84, -150, 7), leg);
                // The leaf's origin is the end of the raised leg, (84, -150), and its 30 turn
                // outweighs the -24 lean, leaving the leaf nearly level.
                using (p.At(84, -150, 30 + d.Near(0, 10)))
                {
                    var leaf = d.Pick(Green, Lime, Orange.Mix(Gold, 0.4f));
                    p.Stroke(Line(0, 0, 0, 30), leaf.Darker(0.3f), 5);
                    p.Fill(Leaf(-110, -10, 110, -10, 50, -14), leaf).Lines(Line(-104, -10, 104, -16) | Many(6, i => Line(-70 + i * 28, -12, -50 + i * 28, -40)), leaf.Darker(0.25f), 3).Shade(0.2f).Shine(0.06f);
                }

                break;
            case 2:
                p.Fill(Oval(-30, -112, 56, 40), d.Pick(Straw, Wood.Lighter(0.2f), Cream.Mix(Straw, 0.5f))).Lines(Line(-80, -112, 20, -116), Wood.Alpha(0.6f), 3).Model();
                break;
        }
    }
}
