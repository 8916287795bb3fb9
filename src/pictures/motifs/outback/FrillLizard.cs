/*
 * Builds a rearing lizard from tail to eye, with up being negative y and the ground at 0. One dice
 * pick sets the skin, and the limbs, belly and head derive their shades from it, so the animal
 * stays one colour family. The frill is painted after the body and before the head, which leaves
 * it framing the face.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A frill-necked lizard reared up on its hind legs, its great orange frill spread round its open mouth.</summary>
internal sealed class FrillLizard : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick(Wood.Darker(0.1f), OutbackTouches.Khaki.Darker(0.2f), Bark.Lighter(0.2f));
        p.Shadow(70);
        // Band i starts at x -180 + 22i, so the seven bands run from -180 to -48 along the tail.
        p.Fill(Curve(-20, -34, -80, -12, -150, -4, -196, -14).Limb(14, 9, 5, 2), skin).With(Many(7, i => Box(-180 + i * 22, -30, 7, 30)), skin.Darker(0.25f)).Shade(0.2f);
        p.Stroke(Many(Line(-14, -44, -34, -20, -16, 0), Line(10, -44, 30, -20, 50, -2)), skin.Darker(0.15f), 10);
        p.Fill(Leaf(-24, 0, 0, 0, 4) | Leaf(44, -2, 66, -2, 4), skin.Darker(0.2f));
        p.Fill(Blob(-32, -40, -22, -92, 10, -134, 40, -124, 32, -72, 12, -30), skin).With(Blob(6, -110, 30, -118, 24, -70, 10, -50), skin.Lighter(0.25f)).Shade(0.2f);
        var frill = Star(50, -150, 62, 48, 16);
        // The step 0.785 is about a quarter of pi, so eight ribs make one full turn about (50,
        // -150). Rib 2 points straight down to about (50, -90). Their length of 60 stays just
        // inside the 62 passed to the frill.
        p.Fill(frill, OutbackTouches.Ochre).With(Many(8, i => Line(50, -150, 50 + 60 * MathF.Cos(i * 0.785f), -150 + 60 * MathF.Sin(i * 0.785f)).Thick(5)), Red).With(Circle(50, -150, 30), Red.Darker(0.15f)).Shade(0.2f);
        p.Stroke(Line(22, -104, 44, -84, 52, -74), skin.Darker(0.1f), 8);
        p.Fill(Blob(38, -162, 84, -160, 100, -148, 84, -134, 42, -136), skin.Lighter(0.1f)).With(Svg("M62-148L100-152L98-140Z"), Pink.Darker(0.15f)).Shade(0.1f);
        p.Eye(56, -154, 3.4f);
    }
}
