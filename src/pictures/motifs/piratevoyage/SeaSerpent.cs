/*
 * Draws a serpent as two separate humps and a long neck, all with their feet at y 4, then lays
 * waterlines over them and adds the head. One dice pick sets skin, belly and frill together, so
 * the three colours come from one listed set. The whole motif asks for a bobbing movement.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A curious sea serpent looping out of the waves in three green humps, head cocked, frill spread, tongue out.</summary>
internal sealed class SeaSerpent : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, belly, frill) = d.Pick((Green, Lime.Lighter(0.2f), Coral), (Teal, Mint, Gold), (Violet, Pink.Lighter(0.2f), Lemon), (Blue, Azure.Lighter(0.4f), Orange));
        p.Fill(Curve(-200, 4, -200, -40, -160, -70, -130, -40, -130, 4).Limb(30, 42, 42, 30), skin).With(Many(3, i => Poly(-196 + i * 22, -50 - i * 10, -180 + i * 22, -80 - i * 4, -170 + i * 22, -56)), frill).Shade(0.2f).Shine(0.06f);
        // The spots form an arch: the double minus gives y -48, -54, -60, -54, -48.
        p.Fill(Curve(-80, 4, -70, -70, -10, -100, 30, -50, 30, 4).Limb(44, 52, 52, 44), skin).With(Many(5, i => Circle(-60 + i * 20, -60 - Math.Abs(i - 2) * -6, 6)), skin.Lighter(0.25f)).Shade(0.2f).Shine(0.06f);
        var neck = Curve(80, 4, 90, -120, 150, -220, 190, -240);
        p.Fill(neck.Limb(56, 46, 40), skin).With(neck.Studded(10, _ => Svg("M-16 0Q0 8 16 0").Thick(3)), belly).Shade(0.2f).Shine(0.06f);
        p.Fill(Many(5, i => Poly(96 + i * 14, -80 - i * 34, 70 + i * 14, -120 - i * 34, 96 + i * 18, -114 - i * 36)), frill);
        p.Waterline(60);
        // Each shift is closed before the next, so -86 and -166 are both measured from the origin.
        using (p.At(-86, 0))
        {
            p.Waterline(60);
        }

        using (p.At(-166, 0))
        {
            p.Waterline(44);
        }

        // Placed near the neck's end at (190, -240); move both together.
        using var head = p.At(196, -250, d.Near(16, 8));
        p.Fill(Many(3, i => Leaf(-24, -6, -58, -34 + i * 20, 14)), frill).Shade(0.2f);
        p.Fill(Oval(0, 0, 46, 34) | Oval(40, 14, 34, 22), skin).Shade(0.16f).Shine(0.08f);
        p.Fill(Oval(44, 26, 28, 9), belly);
        p.Eye(10, -10, 11);
        p.Fill(Circle(62, 4, 3) | Circle(72, 8, 3), skin.Darker(0.4f));
        p.Stroke("M70 30Q90 40 96 30M90 36L104 40", Red, 3);
    }
}
