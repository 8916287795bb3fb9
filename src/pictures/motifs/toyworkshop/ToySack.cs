/*
 * Paints the toys before the sack and its collar, so that their lower ends vanish into the neck,
 * then adds the cord, its bow tails and a star on top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A great bulging sack tied with red cord, toys poking out of its neck.</summary>
internal sealed class ToySack : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var cloth = d.Pick(Wood.Lighter(0.25f), Straw, Red.Darker(0.05f), Cream.Darker(0.12f));
        p.Shadow(110);
        p.Fill(Circle(-30, -206, 20) | Circle(-44, -222, 9) | Circle(-16, -224, 9), Wood.Darker(0.1f)).With(Oval(-30, -198, 9, 7), Straw).Model();
        p.Fill(Box(6, -250, 22, 64, 10), Red).With(Poly(6, -250, 17, -272, 28, -250), Red).With(Circle(17, -222, 6), Azure).Round();
        // CandyStripe sets one bar per 0.9 of the width, here every 9 units of the line, and at
        // least four.
        p.CandyStripe(Svg("M40-190V-250Q40-270 58-270Q74-270 74-252"), 10, Red);
        // The folds start 30 apart near the ground and end 14 apart at the neck, which draws the
        // cloth together.
        p.Fill(Puff(0, -94, 110, 96, 10, d) | Poly(-40, -180, 40, -180, 20, -120, -20, -120), cloth)
            .Lines(Many(5, i => Curve(-60 + i * 30, -10, -50 + i * 26, -90, -30 + i * 14, -160)), cloth.Darker(0.2f), 2.5f).Model();
        p.Fill(Svg("M-50-190Q0-170 50-190L40-160Q0-150-40-160Z"), cloth.Lighter(0.1f)).Shade(0.3f);
        p.Stroke("M-36-162Q0-150 36-162", Red, 9);
        p.Fill(Leaf(20, -160, 50, -120, 8) | Leaf(14, -160, 4, -110, 7), Red);
        p.Fill(Star(-40, -80, 24, 10), Gold.Alpha(0.9f));
    }
}
