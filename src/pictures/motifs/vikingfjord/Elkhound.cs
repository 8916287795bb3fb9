/*
 * Draws one dog in three poses that share a coat colour, a shadow and a head. The switch paints
 * the body for the pose, and each case ends by calling the local Head with a position and a turn.
 * Head must come after the body, because its ruff hides the join at the neck. It also reads the
 * pose to decide on the tongue.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A thick-coated grey spitz with pricked ears and a tail curled over its back: trotting, sitting, or begging.</summary>
internal sealed class Elkhound(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var coat = d.Pick(Wood.Lighter(0.2f), Gold.Mix(Bark, 0.3f), Steel.Darker(0.05f), Orange.Mix(Bark, 0.35f), Cream.Darker(0.12f));
        var (belly, mask) = (coat.Lighter(0.35f), coat.Darker(0.35f));
        p.Shadow(80);
        switch (pose)
        {
            case 1:
                p.Fill(Curve(-20, -40, -50, -30, -48, -70, -30, -76).Limb(24, 22, 16, 10), coat).Shade(0.2f);
                p.Fill("M-40 0Q-50-60-20-110H22Q44-60 36 0Z", coat).With(Oval(12, -60, 18, 40), belly).Shade(0.2f).Shine(0.05f);
                p.Fill(Oval(-28, -6, 22, 10) | Oval(24, -4, 14, 8), coat.Darker(0.1f));
                Head(14, -130, 0);
                break;
            // Begging: the forelegs go over the chest so that the paws show in front of it.
            case 2:
                p.Fill(Oval(-26, -10, 30, 12), coat.Darker(0.1f));
                p.Fill("M-44-4Q-50-60-10-126L30-110Q30-50 20-4Z", coat).With(Oval(10, -64, 14, 40), belly).Shade(0.2f);
                p.Fill(Curve(12, -100, 40, -100, 46, -80).Limb(14, 12) | Curve(8, -86, 36, -82, 40, -64).Limb(14, 12), coat.Lighter(0.1f)).Round(0.2f);
                p.Fill(Curve(-38, -20, -70, -20, -72, -54, -50, -56).Limb(20, 18, 12, 8), coat);
                Head(18, -148, -10);
                break;
            // Any value other than 1 or 2 ends up here and trots.
            default:
                foreach (var (x, swing) in new[] { (-56f, -14f), (-36f, 12f), (40f, -10f), (58f, 14f) })
                {
                    // The comparisons bind before the exclusive or. The legs at -56 and 58 give
                    // true and turn darker; those at -36 and 40 give false and keep the coat
                    // colour. The body drawn afterwards hides their tops.
                    p.Fill(Curve(x, -50, x + swing, 0).Limb(16, 11), x < 0 ^ swing > 0 ? coat.Darker(0.15f) : coat).Round(0.2f);
                }

                p.Fill(Curve(-58, -84, -84, -110, -60, -134, -36, -116, -46, -100).Limb(22, 22, 18, 14, 10), coat).Lines(Curve(-62, -96, -70, -118, -50, -124), belly, 5).Shade(0.2f);
                p.Fill("M-70-62Q-70-100-30-100H40Q74-100 74-70Q70-40 40-40H-40Q-70-40-70-62Z", coat).With(Oval(0, -46, 40, 8), belly).Shade(0.2f).Shine(0.05f);
                Head(70, -110, -4);
                break;
        }

        // Works in its own frame, closed on return, and captures the coat, belly and dice picked
        // above.
        void Head(float x, float y, float turn)
        {
            using var head = p.At(x, y, turn);
            p.Fill(Puff(-4, 20, 26, 18, 7, d), belly);
            p.Fill(Poly(-22, -14, -16, -42, -4, -22).Rounded(6) | Poly(0, -22, 10, -44, 18, -18).Rounded(6), coat.Darker(0.1f)).With(Poly(-16, -18, -14, -32, -8, -20), Pink.Darker(0.1f)).Shade(0.2f);
            p.Fill(Circle(0, 0, 26), coat).Shade(0.18f).Shine(0.06f, 0.5f);
            p.Fill(Oval(26, 8, 18, 13), belly).Shade(0.15f);
            p.Fill(Oval(40, 2, 6, 5), Ink);
            p.Stroke("M30 16Q36 20 42 14", Ink.Alpha(0.7f), 2);
            p.Eye(10, -6, 4);
            p.Fill(Oval(0, 8, 7, 4), Pink.Alpha(0.4f));
            // The tongue hangs out when trotting or begging, but not when sitting.
            if (pose != 1)
            {
                p.Fill("M32 18Q36 34 28 36Q22 30 26 18Z", Coral);
            }
        }

    }
}
