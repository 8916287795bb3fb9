/*
 * Floats a boat with one rower, relying on paint order to seat him. Oars and rower come first,
 * then the hull covers his lower body and the oars' middles. The curled stems and the cargo go
 * over the hull, and the waterline ends the drawing.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A little four-oared rowing boat with a curled stem and a sailor at the oars, a net or a catch aboard.</summary>
internal sealed class Faering : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (hull, tunic, skin, hair) = (d.Pick(Wood, Wood.Lighter(0.15f), Brick.Mix(Wood, 0.5f)), d.Pick(FjordFolk.Dyes), d.Pick(Buccaneers.Skins), d.Pick(FjordFolk.Hairs));
        p.Stroke("M-20-40L-66 10M22-40L70 12", Bark.Lighter(0.15f), 4);
        p.Fill(Oval(-66, 10, 10, 4) | Oval(70, 12, 10, 4), Bark);
        // The rower leans back by 10 as a unit, because body, arms, face and cap share this frame.
        // The oars are outside it and keep their place.
        using (p.At(4, -44, -10))
        {
            p.Fill("M-24 10Q-28-40-20-54H20Q28-40 24 10Z", tunic).With(FjordFolk.Band(-24, -10, 48, 8), Cream.Alpha(0.8f)).Shade(0.2f);
            p.Arm(-16, -46, -30, -20, -24, -2, tunic, skin, 14);
            p.Arm(16, -46, 30, -22, 24, -2, tunic, skin, 14);
            // The hair colour shows only as a beard, in about six boats of ten; otherwise null is
            // passed and the cap covers the head.
            p.Face(0, -74, skin, 22, beard: d.Chance(0.6f) ? hair : null);
            p.Fill("M-22-80Q-22-104 0-104Q22-104 22-80Q10-90-22-80Z", d.Pick(Red, Blue, Gold, Forest)).With(Circle(0, -104, 5), Cream).Shine(0.1f);
        }

        p.Fill("M-96-56Q-90-30-60-8Q0 6 60-8Q92-30 98-56Q0-34-96-56Z", Down(hull.Lighter(0.1f), hull.Darker(0.3f))).Lines("M-90-40Q0-14 92-40M-76-22Q0 0 78-22", hull.Darker(0.35f), 2).Shade(0.18f);
        p.Fill(Curve(90, -50, 104, -72, 96, -86, 86, -80).Limb(9, 7, 5, 4) | Curve(-88, -50, -102, -72, -94, -86, -84, -80).Limb(9, 7, 5, 4), hull.Lighter(0.1f));
        // One roll decides the cargo: two fish or a heaped net, never both.
        if (d.Chance(0.5f))
        {
            p.Fill(Leaf(-70, -46, -40, -52, 10) | Leaf(-64, -54, -34, -46, 9), Steel.Lighter(0.2f)).Shine(0.3f);
        }
        else
        {
            p.Fill(Blob(-72, -44, -60, -64, -36, -60, -34, -44), Straw.Mix(Bark, 0.3f)).Lines(Many(4, i => Line(-70 + i * 9, -60, -64 + i * 9, -44)), Bark.Alpha(0.5f), 1.4f);
        }

        p.Waterline(104);
    }
}
