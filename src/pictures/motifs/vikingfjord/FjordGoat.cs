/*
 * Poses a goat from three local helpers, Leg, Body and Head, which share the colours picked at the
 * top. Standing, leaping and grazing call them in that order, so the body hides the leg tops and
 * the head overlaps the body. The lying pose paints its own low body and reuses only Head. Body
 * and Head work in frames of their own, while Leg takes scene coordinates.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A shaggy goat with swept-back horns and a beard: standing proud, leaping up a rock, lying down to chew, or grazing.</summary>
internal sealed class FjordGoat(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var coat = d.Pick(FjordFolk.Fleece, Cream, Bark.Lighter(0.3f), Slate.Lighter(0.2f), Wood.Lighter(0.2f));
        var (patch, legs) = (d.Chance(0.5f) ? Bark.Lighter(0.1f) : coat.Darker(0.15f), coat.Darker(0.2f));
        p.Shadow(pose == 2 ? 96 : 84);
        switch (pose)
        {
            // Leaping tips the body by -24, which lifts a point 50 ahead of its centre by about 20
            // and drops one 50 behind as much. The leg tops follow: about -90 in front, about -50
            // behind. Change the turn and they must change too.
            case 1:
                Leg(-50, -50, -70, -6);
                Leg(-30, -54, -40, -4);
                Leg(46, -92, 84, -106);
                Leg(34, -84, 64, -126);
                Body(-4, -70, -24);
                Head(70, -150, -20);
                break;
            // One curved limb under the belly stands for the folded legs.
            case 2:
                p.Fill(Oval(-4, -30, 74, 32), coat).With(Oval(-30, -30, 26, 18), patch.Alpha(0.7f)).Lines("M-60-30Q-4-10 60-30", coat.Darker(0.2f), 3).Shade(0.2f).Shine(0.06f, 0.5f);
                p.Fill(Curve(-40, -4, 0, 2, 40, -4).Limb(12, 10), legs);
                p.Fill(Curve(-74, -40, -86, -56).Limb(10, 6), coat);
                Head(62, -64, 10);
                break;
            // Grazing sets the head at y -40, well below the body's centre at -80, and turns it 60
            // so the muzzle points down.
            case 3:
                Leg(-50, -60, -56, 0);
                Leg(-30, -60, -24, 0);
                Leg(30, -60, 26, 0);
                Leg(52, -60, 60, 0);
                Body(0, -80, 6);
                Head(82, -40, 60);
                break;
            default:
                Leg(-50, -60, -60, 0);
                Leg(-28, -60, -20, 0);
                Leg(30, -60, 24, 0);
                Leg(52, -60, 62, 0);
                Body(0, -86, 0);
                Head(78, -140, -6);
                break;
        }

        // The hoof's centre is 2 above the foot point, so it rests near the ground line when footY
        // is 0.
        void Leg(float x, float y, float footX, float footY)
        {
            p.Fill(Curve(x, y, footX, footY).Limb(14, 9), legs).Round(0.2f);
            p.Fill(Oval(footX, footY - 2, 8, 5), Ink.Lighter(0.2f));
        }

        // The frame closes on return, so the Head call that follows is not turned with the body.
        void Body(float x, float y, float turn)
        {
            using var body = p.At(x, y, turn);
            p.Fill(Curve(-70, -20, -84, -40).Limb(12, 6), coat);
            p.Fill("M-72-16Q-70-42-30-42H40Q72-42 74-12Q74 18 44 26L30 34L20 24L0 34L-14 24L-30 34L-44 24Q-72 20-72-16Z", coat)
                .With(Oval(-26, -14, 28, 20), patch.Alpha(0.7f)).Lines("M-50 8L-44 22M-10 12L-6 26M28 10L32 24", coat.Darker(0.25f), 2.5f).Shade(0.2f).Shine(0.06f, 0.5f);
        }

        // The neck belongs to the head and swings with it. Its base at (-30, 40) must still land
        // on the body: when grazing it falls near (32, -46), at the body's lower edge.
        void Head(float x, float y, float turn)
        {
            using var head = p.At(x, y, turn);
            p.Fill(Curve(-30, 40, -10, 10, 0, 0).Limb(30, 26, 22), coat).Shade(0.2f);
            p.Fill(Curve(-6, -14, -30, -40, -52, -34).Limb(12, 8, 4), Straw.Mix(Bark, 0.4f)).Lines(Many(4, i => Line(-12 - i * 9, -22 - i * 4, -4 - i * 9, -28 - i * 5)), Bark.Alpha(0.5f), 1.6f);
            p.Fill("M-10-10Q-2-22 14-16L34 0Q40 10 30 14Q16 18 2 10Q-14 4-10-10Z", coat).Shade(0.18f);
            p.Fill(Leaf(-10, -6, -32, 2, 10), coat.Darker(0.1f)).With(Leaf(-12, -6, -28, 0, 4), Pink.Alpha(0.6f));
            p.Fill("M24 12Q26 30 18 38Q12 26 14 14Z", coat.Darker(0.12f));
            p.Fill(Oval(8, -6, 4.5f, 3.4f), Gold.Darker(0.2f)).With(Box(5.5f, -7, 5, 2), Ink);
            p.Fill(Circle(34, 6, 2.2f), Ink.Lighter(0.2f));
        }
    }
}
