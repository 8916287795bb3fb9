/*
 * Layers a tent over its crossed poles, then adds the doorway. Light and smoke sit in two separate
 * finales, because the smoke drifts while the light uses the default movement.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A herder's tent of poles and felt, with a glowing doorway and smoke at its crown.</summary>
internal sealed class PolarLavvu : Motif
{
    public override void Draw(Pen p)
    {
        var (cloth, band) = p.Dice.Pick((Cream.Darker(0.1f), Red), (Straw.Lighter(0.2f), Blue), (Wood.Lighter(0.4f), Red));
        p.Shadow(110);
        p.Stroke("M-20-220L10-180M20-220L-10-180M0-226L0-180", Bark, 5);
        // The bands are 240 wide against a base of 220, so they rely on With keeping them inside
        // the cloth.
        p.Fill(Poly(-110, 0, -16, -190, 16, -190, 110, 0), Down(cloth, cloth.Darker(0.15f))).With(Box(-120, -54, 240, 16), band).With(Box(-120, -34, 240, 6), Gold)
            .Lines("M-60 0L-6-180M60 0L6-180", cloth.Darker(0.25f), 2).Shade(0.2f);
        p.Fill(Svg("M-26 0C-26-40-14-70 0-80C14-70 26-40 26 0Z"), Bark.Darker(0.3f));
        using (p.Finale())
        {
            // The lit shape is 6 narrower on either side at the foot than the dark doorway
            // beneath, which leaves a dark rim.
            p.Fill(Svg("M-20 0C-20-34-10-60 0-70C10-60 20-34 20 0Z"), Down(Lamplight, Orange.Exact));
            p.Glow(0, -30, 70, Lamplight, 0.45f);
        }

        using (p.Finale(Movement.Drift))
        {
            p.Fill(Circle(6, -240, 12) | Circle(20, -264, 16) | Circle(10, -292, 19), White.Alpha(0.75f));
        }
    }
}
