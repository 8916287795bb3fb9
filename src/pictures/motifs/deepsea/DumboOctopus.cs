/*
 * Draws the webbed skirt first, then the fins, then the head, which covers the top of the skirt
 * and the roots of the fins. The eyes and blush go on last. Every skin tone comes from one rolled
 * colour.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A soft little octopus that flies on a pair of ear-like fins, its webbed arms a ruffled skirt.</summary>
internal sealed class DumboOctopus : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick<Colour>(0xF8A070, 0xF6B8C8, 0xF0C070, 0xE8909A);
        var flap = d.Near(0, 10);
        var skirt = Svg("M-60-10C-80 20-100 50-92 70Q-70 56-60 74Q-44 56-26 80Q-12 60 0 82Q12 60 26 80Q44 56 60 74Q70 56 92 70C100 50 80 20 60-10Z");
        // The five lines fan out from (0, -4) to x = -76, -38, 0, 38 and 76.
        p.Fill(skirt, Down(skin, skin.Darker(0.25f))).Lines(Many(5, i => Line(0, -4, -76 + i * 38, 72)), skin.Darker(0.35f), 2.5f).Shade(0.16f);
        p.Fill(Many(8, i => Circle(-80 + i * 23, 68 + i % 2 * 6, 4)), skin.Lighter(0.5f));
        foreach (var side in new[] { -1, 1 })
        {
            // Multiplying by side mirrors x, but it also gives flap opposite effects: a flap of 6
            // puts the left tip at -92 and the right at -80.
            p.Fill(Leaf(side * 44, -64, side * 104, -86 + side * flap, 22, side * 4), Down(skin.Lighter(0.15f), skin.Darker(0.1f))).Lines(Line(side * 48, -64, side * 96, -84), skin.Darker(0.2f), 2).Shade(0.2f);
        }

        p.Fill("M-60 0C-70-60-40-110 0-110C40-110 70-60 60 0Q0 22-60 0Z", Down(skin.Lighter(0.3f), skin)).With(Many(6, i => Circle(-30 + i * 12, -80 + i % 2 * 10, 4)), skin.Lighter(0.5f)).Model();
        p.RoundEye(-22, -36, 13);
        p.RoundEye(22, -36, 13);
        p.Fill(Oval(-36, -14, 8, 4) | Oval(36, -14, 8, 4), Red.Alpha(0.35f));
    }
}
