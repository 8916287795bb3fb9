/*
 * Builds the animal from the cloak up: hem lights, fins, mantle and eyes follow in turn, with
 * cloak, fins and mantle shaded from one picked skin colour. The closing glow sits in a Finale
 * scope with its own Twinkle, apart from the Bob of the motif.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A small red squid in a webbed cloak, with ear-like fins, blue eyes and lights at its arm tips.</summary>
internal sealed class VampireSquid : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick<Colour>(0xC23A4E, 0xA83A6A, 0xD24A3A);
        var cloak = Svg("M-28-10C-60 10-96 40-100 70Q-70 60-56 84Q-36 64-14 92Q0 70 14 92Q36 64 56 84Q70 60 100 70C96 40 60 10 28-10Z");
        p.Fill(cloak, Down(skin.Darker(0.1f), skin.Darker(0.4f))).Lines(Many(4, i => Line(0, -6, -84 + i * 56, 76)), skin.Darker(0.5f), 3).Lines(cloak, Abyss.GlowPink.Alpha(0.5f), 4);
        // Odd lights hang 16 lower than even ones, and the two end lights skip the 4 unit lift,
        // which gives y 70, 82, 66 from the left and 86 at the right end.
        p.Fill(Many(8, i => Circle(-100 + i * 28.5f, 70 + (i % 2) * 16 - (i is 0 or 7 ? 0 : 4), 5)), Abyss.GlowBlue);
        p.Fill(Leaf(-34, -70, -78, -96, 16, -4) | Leaf(34, -70, 78, -96, 16, 4), skin.Lighter(0.1f)).Shade(0.2f);
        p.Fill("M-34 0C-44-50-30-110 0-110C30-110 44-50 34 0Z", Down(skin.Lighter(0.2f), skin)).Lines("M-34 0C-44-50-30-110 0-110C30-110 44-50 34 0Z", Abyss.GlowPink.Alpha(0.6f), 4).Model();
        foreach (var x in new[] { -16f, 16f })
        {
            p.Fill(Circle(x, -22, 12), Abyss.GlowBlue).With(Circle(x + 2, -22, 7), Ink.Darker()).With(Circle(x + 4, -25, 2.6f), White.Exact);
        }

        using (p.Finale(Movement.Twinkle))
        {
            p.Glow(0, 76, 130, Abyss.GlowBlue, 0.3f);
        }
    }
}
