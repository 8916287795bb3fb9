/*
 * Paints a sailor in one of three poses, each with its own limbs and props but sharing two local
 * functions, Body and Head. Colours are drawn once at the top, and the local functions capture
 * them, so tunic, sleeves, skin and cap agree across the figure. Within a pose, statement order is
 * depth: what is painted later lies in front.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A sailor of the longships: shouldering a barrel, hauling a rope hand over hand, or waving his cap from the shore.</summary>
internal sealed class FjordSailor(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (tunic, skin, hair, cap) = (d.Pick(FjordFolk.Dyes), d.Pick(Buccaneers.Skins), d.Pick(FjordFolk.Hairs), d.Pick(Red, Blue, Gold, Forest, Cream));
        p.Shadow(76);
        switch (pose)
        {
            // The rope goes down first so that the legs, body and both hands are painted across
            // it.
            case 1:
                p.Stroke("M160-250Q60-170 20-150Q-30-130-90-70Q-130-30-160-20", Buccaneers.Rope, 6);
                p.Fill(Curve(-30, -110, -20, -56, -50, -8).Limb(24, 20) | Curve(0, -110, 30, -56, 40, -8).Limb(24, 20), Bark.Lighter(0.15f)).Round(0.2f);
                p.Fill(Oval(-54, -8, 18, 9) | Oval(46, -8, 18, 9), Bark.Darker(0.2f));
                // The braced pose has no standing legs, so the torso hangs from its own hip point
                // at -112 and leans by -18.
                using (p.At(-12, -112, -18))
                {
                    Body(0, 0);
                }

                p.Arm(10, -200, 40, -176, 60, -168, tunic, skin, 20);
                p.Arm(-22, -196, 0, -150, 20, -140, tunic, skin, 20);
                Head(-50, -236, -16);
                break;
            case 2:
                p.Legs(-90, Bark.Lighter(0.15f), Bark.Darker(0.2f), 15);
                using (p.At(0, -90))
                {
                    Body(0, 0);
                }

                p.Arm(-26, -176, -40, -130, -30, -96, tunic, skin, 20);
                p.Arm(26, -176, 60, -200, 66, -246, tunic, skin, 20);
                // The cap sits at the raised hand, whose arm ends at 66, -246; the bare flag below
                // keeps a second cap off the head.
                p.Fill("M50-256Q64-282 86-266Q80-250 56-248Z", cap).Shade(0.2f);
                Head(0, -210, 6, bare: true);
                break;
            // Takes pose 0 and also any number without a case of its own.
            default:
                p.Legs(-90, Bark.Lighter(0.15f), Bark.Darker(0.2f), 15);
                // The same -90 is given to the legs as hip height, so change both together or the
                // tunic parts from them. The tunic then tops out at -188, with the arms starting
                // at -176.
                using (p.At(0, -90))
                {
                    Body(0, 0);
                }

                using (p.At(-30, -250, -14))
                {
                    p.Fill("M-50-40Q-56 0-50 40H50Q56 0 50-40Z", Across(Wood.Lighter(0.2f), Wood, Wood.Darker(0.3f)))
                        .With(Box(-52, -28, 104, 9) | Box(-52, 20, 104, 9), FjordFolk.Iron).Round();
                    p.Fill(Oval(-52, 0, 8, 40), Wood.Darker(0.2f));
                }

                // Painted after the barrel so that this hand shows over it.
                p.Arm(26, -176, 30, -220, -8, -260, tunic, skin, 20);
                p.Arm(-26, -176, -44, -136, -40, -104, tunic, skin, 20);
                Head(8, -204, 8);
                break;
        }

        // Draws tunic and belt from the hip upwards, in whatever frame the caller has open;
        // callers position that frame themselves and pass 0, 0.
        void Body(float x, float y)
        {
            using var body = p.At(x, y);
            p.Fill("M-34-98Q-42-40-38 6H38Q42-40 34-98Z", tunic).With(FjordFolk.Band(-40, -8, 80, 10), Cream.Alpha(0.8f)).Shade(0.18f).Shine(0.05f);
            p.Fill(Box(-38, -40, 76, 10, 4), Bark).With(Box(-8, -42, 16, 14, 3), Gold);
        }

        // Rolls for the beard on each call, and passes null as its colour when there is none. Hair
        // goes over the face and the cap over the hair.
        void Head(float x, float y, float turn, bool bare = false)
        {
            using var head = p.At(x, y, turn);
            p.Face(0, 0, skin, 30, beard: d.Chance(0.7f) ? hair : null);
            p.Fill("M-30-6Q-32-36 0-36Q32-36 30-6Q14-20-30-6Z", hair).Shine(0.1f);
            if (!bare)
            {
                p.Fill("M-30-10Q-30-44 0-46Q30-44 30-10Z", cap).With(Box(-32, -14, 64, 8, 3), cap.Darker(0.2f)).Shade(0.2f);
            }
        }
    }
}
