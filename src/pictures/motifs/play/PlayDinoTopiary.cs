/*
 * Joins body, neck, head, tail and legs into one outline before painting, so leaf dabs and shading
 * run across it without seams at the joints.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A hedge clipped into a long-necked dinosaur on the museum lawn, in a ring of flowers.</summary>
internal sealed class PlayDinoTopiary : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var leaf = p.Foliage();
        p.Shadow(200);
        var body = Oval(-20, -160, 150, 80) | Curve(90, -190, 150, -290, 170, -400).Limb(56, 34) | Oval(186, -410, 46, 30)
            | Curve(-150, -150, -230, -120, -290, -60).Limb(50, 14)
            | Box(-120, -120, 50, 120, 20) | Box(50, -120, 50, 120, 20);
        p.Fill(body, leaf).With(Many(30, i => Circle(d.Between(-260, 200), d.Between(-420, -20), d.Between(8, 16))), leaf.Lighter(0.15f)).Shade(0.25f).Shine(0.06f);
        p.Eye(196, -418, 8);
        // Painted last, so the zigzag row of flowers, from -260 to 208, stands in front of the
        // feet.
        p.Fill(Many(14, i => Circle(-260 + i * 36, -10 - (i % 2) * 10, 14)), d.Pick(Pink, Coral, Lemon, Violet)).Shade(0.2f);
    }
}
