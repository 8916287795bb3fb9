/*
 * Draws the fox from back to front: brush, body, forelegs, then the head in a frame 200 above the
 * ground. Ears, face and eyes are measured from that frame, so the head can be shifted whole by
 * its offset.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A red fox sitting at the cave mouth with its brush curled round its feet, watching the bats go out.</summary>
internal sealed class CavernFox : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var fur = d.Pick<Colour>(0xE07A3A, 0xD06A30, 0xC88A4A);
        p.Shadow(100);
        p.Fill(Curve(-30, -10, 60, -10, 110, -40).Limb(40, 46, 30), fur).With(Circle(112, -40, 24), White).Shade(0.2f);
        p.Fill(Svg("M-60 0C-80-80-50-170 0-190C40-170 60-80 50 0Z"), fur).With(Svg("M-20-150C-10-100-10-40 0 0H20C20-60 10-120 0-160Z"), White).Model();
        // The dark feet repeat the x and width of the legs, so a leg that is moved needs its foot
        // moved too.
        p.Fill(Box(-40, -60, 22, 60, 10) | Box(10, -60, 22, 60, 10), fur.Darker(0.1f)).With(Box(-40, -16, 22, 16, 6) | Box(10, -16, 22, 16, 6), Ink.Lighter(0.1f));
        using (p.At(0, -200))
        {
            // Ears come before the face, which then covers their lower corners at y -20 and -10.
            p.Both(() => p.Fill(Poly(10, -20, 40, -80, 50, -10).Rounded(5), fur).With(Poly(20, -22, 38, -60, 42, -16), Ink.Lighter(0.2f)));
            p.Fill(Svg("M-50-10C-50-50 50-50 50-10C50 10 20 30 0 46C-20 30-50 10-50-10Z"), fur).With(Svg("M-30 4C-20 20-8 30 0 46C8 30 20 20 30 4C20 10-20 10-30 4Z"), White).Shade(0.15f);
            p.Eye(-16, -10, 5);
            p.Eye(16, -10, 5);
            p.Fill(Circle(0, 42, 6), Ink);
        }
    }
}
