/*
 * Layers the chair from the runners up: legs, slatted back, seat, cushion, and last the arm rest,
 * which passes in front of the rest.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An empty rocking chair with a knitted cushion, waiting on the porch.</summary>
internal sealed class PorchRocker : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wood, cushion) = (d.Pick(Wood, Teal.Darker(0.1f), Red.Darker(0.1f), Bark.Lighter(0.2f)), d.Pick(Gold, Coral, Lime, Pink));
        p.Shadow(80);
        p.Stroke(Curve(-80, -14, 0, 6, 80, -20), wood.Darker(0.2f), 9);
        p.Stroke(BayouKit.Seg(-56, -4, -50, -100) | BayouKit.Seg(50, -10, 44, -100), wood.Darker(0.1f), 9);
        // Slats stand 12 apart at the top but 10 at the foot, following the narrowing back: the
        // first runs from x -62 to -48, the last from -26 to -18.
        p.Fill(Svg("M-56-100L-70-260Q-40-276-12-260L-10-100Z"), wood).Lines(Many(4, i => Line(-62 + i * 12, -250, -48 + i * 10, -106)), wood.Darker(0.2f), 4).Shade(0.2f);
        p.Fill(Box(-60, -110, 120, 14, 6), wood).Shade(0.2f);
        p.Fill(Box(-54, -128, 100, 20, 10), cushion).Lines(Many(6, i => Line(-46 + i * 16, -126, -46 + i * 16, -110)), cushion.Darker(0.2f), 2).Model();
        p.Stroke(BayouKit.Seg(-60, -170, 40, -160) | BayouKit.Seg(40, -160, 44, -108), wood.Darker(0.1f), 8);
    }
}
