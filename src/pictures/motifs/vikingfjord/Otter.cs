/*
 * Paints an otter lying on its back, from tail to head, with the waterline drawn last across the
 * finished animal. Fur and shell colours are the random parts.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An otter floating on its back in the water, a shell held on its chest.</summary>
internal sealed class Otter : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var fur = d.Pick(Bark, Bark.Lighter(0.15f), Wood.Darker(0.15f));
        p.Fill(Curve(-60, -10, -100, -20, -120, -6).Limb(20, 14, 8), fur.Darker(0.1f));
        p.Fill("M-70-14Q-70-50-20-50H40Q70-46 70-20Q60 0 20 0H-50Q-70 0-70-14Z", fur).With(Oval(0, -40, 40, 10), fur.Lighter(0.3f)).Shade(0.2f);
        p.Fill(Circle(74, -40, 30), fur).With(Oval(84, -32, 20, 14), Cream.Darker(0.1f)).Shade(0.18f);
        p.Fill(Circle(56, -66, 8) | Circle(92, -64, 7), fur.Darker(0.1f));
        p.Eye(70, -46, 3.4f);
        p.Eye(90, -46, 3.4f);
        p.Fill(Oval(90, -34, 6, 4), Ink);
        // The shell stands on y = -60, level with the chest.
        p.Fill(Svg("M10-60Q20-80 36-60Z"), d.Pick(Coral, Pink, Cream)).Lines("M23-76L20-60M23-76L30-60", Bark.Alpha(0.5f), 1.4f);
        // Paws follow the shell so that they overlap its two lower corners and seem to grip it.
        p.Fill(Oval(8, -58, 9, 6) | Oval(40, -58, 9, 6), fur.Darker(0.1f));
        p.Waterline(96);
    }
}
