/*
 * Paints a snail facing right: the body and eye stalks first, then the shell over its back, and a
 * halo in the shell's colour.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A snail with a glowing spiral shell gliding up the rock.</summary>
internal sealed class CavernSnail : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (glow, body) = (d.Pick(CavernTouches.Glows), d.Pick<Colour>(0xC8B0E0, 0xA0D0C0, 0xE0B0A0));
        p.Shadow(80);
        p.Fill(Svg("M-100 0C-90-20-40-30 40-30C70-40 80-80 96-90C110-80 110-40 90-10C80 0 40 0-100 0Z"), body).Shade(0.2f);
        p.Stroke(Many(Line(96, -88, 90, -130), Line(104, -86, 120, -124)), body, 6);
        p.Fill(Circle(90, -130, 6) | Circle(120, -124, 6), Ink);
        // The spiral is a single open curve that starts at the disc's centre, (-10, -70), and
        // winds outwards. The halo shares that centre, so all three move together.
        p.Fill(Circle(-10, -70, 66), Down(glow.Lighter(0.3f).Exact, glow.Darker(0.25f).Exact)).Lines(Curve(-10, -70, 10, -80, 0, -110, -40, -100, -50, -50, -10, -20, 40, -50, 40, -110), glow.Darker(0.45f).Exact, 6).Shine(0.1f, 0.4f);
        using (p.Finale())
        {
            p.Glow(-10, -70, 120, glow.Exact, 0.4f);
        }
    }
}
