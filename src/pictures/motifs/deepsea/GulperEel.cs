/*
 * Puts the whip tail and its light down first, then the dark mouth lining, and the jaw over both.
 * One skin colour serves tail and jaw, and a twinkling glow at the tail's end closes the picture.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An eel that is almost all mouth, its whip of a tail ending in a pink light.</summary>
internal sealed class GulperEel : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick<Colour>(0x3E3A70, 0x4A3060, 0x2E4870);
        var tail = new Backbone(-30, 0, -80, 30, -130, -10, -170, 20, -200, d.Near(0, 14));
        // The glowing line stops at (-170, 20), the last fixed point of the tail, since only the
        // tip beyond it is rolled.
        p.Fill(tail.Flesh(30, 18, 10, 5, 3), skin).Lines(Curve(-30, 0, -80, 30, -130, -10, -170, 20), Abyss.GlowTeal.Alpha(0.5f), 2);
        p.Fill(Circle(-202, d.Near(0, 14), 7), Abyss.GlowPink);
        // Both jaws are one outline that folds back to (30, -8) between them. That notch is the
        // open mouth, where the lining filled before it shows through.
        var jaw = Svg("M-40 0C-40-24-10-34 20-30L100-52Q108-44 100-38L30-8C50 10 80 40 96 74Q96 86 84 84C40 60 0 30-40 0Z");
        p.Fill(Svg("M26-24L100-44C80-10 80 30 90 76C60 50 40 20 26-24Z"), Down(((Colour)0x3A1040), ((Colour)0x6A2050))).With(Oval(64, 10, 12, 26), Abyss.GlowPink.Alpha(0.35f));
        p.Fill(jaw, Down(skin.Lighter(0.25f), skin)).Lines(jaw, Abyss.GlowTeal.Alpha(0.8f), 5).Shade(0.12f);
        p.Fill(Circle(4, -12, 9), White).With(Circle(6, -12, 6), Ink.Darker()).With(Circle(8, -14, 2.2f), White.Exact);
        using (p.Finale(Movement.Twinkle))
        {
            p.Glow(-202, 0, 50, Abyss.GlowPink, 0.7f);
        }
    }
}
