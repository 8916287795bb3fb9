/*
 * Draws a dresser as one painted carcass with panels, shelves and doors laid on it, then sets
 * three rows of crockery on the shelves. Crockery positions are separate numbers chosen to meet
 * the shelf heights.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A painted kitchen dresser with its rack of willow-pattern plates and jugs over a cupboard.</summary>
internal sealed class CroftDresser : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Teal, Forest.Lighter(0.2f), Blue, Red.Darker(0.1f));
        p.Shadow(130);
        p.Fill(Box(-120, -300, 240, 300, 6), paint).With(Box(-108, -290, 216, 180), paint.Darker(0.35f)).With(Box(-126, -312, 252, 16, 4) | Box(-126, -116, 252, 14, 4), paint.Lighter(0.15f))
            .With(Box(-104, -92, 96, 84, 4) | Box(8, -92, 96, 84, 4), paint.Lighter(0.08f)).With(Circle(-16, -50, 5) | Circle(16, -50, 5), Gold).With(Box(-108, -200, 216, 6) | Box(-108, -250, 216, 6), paint.Lighter(0.1f)).Shade(0.14f);
        // Three circles on the same centres, of radius 22, 15 and 8, make each plate's rings. The
        // plates reach down to y -198, resting on the shelf at -200, so a moved shelf needs its
        // row moved too.
        p.Fill(Many(4, i => Circle(-78 + i * 52, -220, 22)), White).With(Many(4, i => Circle(-78 + i * 52, -220, 15)), Blue.Lighter(0.1f)).With(Many(4, i => Circle(-78 + i * 52, -220, 8)), White).Shade(0.1f);
        p.Fill(Many(3, i => Box(-80 + i * 70, -280, 30, 28, 8)), d.Pick(Gold, Coral, White)).Round();
        p.Fill(Many(3, i => Oval(-60 + i * 60, -136, 18, 16)), d.Pick(Coral, Lemon, Azure)).Model();
    }
}
