/*
 * Raises pillars and a straight beam, then, after Part, two curved lintels and a plaque.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class ShrineGate : Motif
{
    public override void Draw(Pen p)
    {
        var lacquer = Coral.Mix(Red, 0.3f);
        p.Both(() => p.Fill(Poly(54, 0, 49, -164, 64, -164, 72, 0), lacquer).With(Box(40, -22, 40, 24), Ink).With(Box(40, -25, 40, 3), Gold).Round());
        p.Fill(Box(-88, -134, 176, 13, 1), lacquer).Shade(0.3f);
        p.Part();
        p.Fill("M-96-176Q0-160 96-176L91-160Q0-148-91-160Z", lacquer).Shade(0.2f);
        p.Fill("M-110-190Q0-168 110-190L103-174Q0-158-103-174Z", Ink).Shine(0.12f);
        // The plaque spans y -162 to -132, bridging the gap from the lintel to the beam's top at
        // -134.
        p.Fill(Box(-11, -162, 22, 30, 2), Gold).With(Box(-8, -159, 16, 24), Ink).With(Petals.Floret(0, -147, 6.5f), Gold);
    }
}
