/*
 * Draws an oval body with five visible rows of combs, all inside one tilt that lasts until Draw
 * returns. The rolled height and width scale the rows, the inner oval and the glow, so they fit
 * any body size.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A clear jelly shaped like a lemon, its eight rows of combs rippling with rainbow light.</summary>
internal sealed class CombJelly : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var tint = d.Pick<Colour>(0xB8E8FF, 0xE0C8FF, 0xC8FFE8).Exact;
        Colour[] rainbow = [Abyss.GlowPink, Abyss.GlowGold, Abyss.GlowTeal, Abyss.GlowBlue, ((Colour)0xC08AFF).Exact];
        var (tall, wide) = (d.Between(86, 100), d.Between(50, 62));
        using var tilt = p.At(0, 0, d.Near(0, 25));
        if (d.Chance())
        {
            p.Stroke(Curve(0, tall, d.Near(-20, 10), tall + 40, d.Near(20, 10), tall + 70, d.Near(-10, 10), tall + 100), tint.Alpha(0.7f), 2.5f);
        }

        var body = Oval(0, 0, wide, tall);
        p.Fill(body, Outward(tint.Alpha(0.55f), tint.Alpha(0.75f), tint.Lighter(0.4f).Alpha(0.95f))).Lines(body, White.Exact.Alpha(0.9f), 4);
        for (var row = 0; row < 5; row++)
        {
            // The middle row stays straight and the outer ones bow: at wide = 50, row 0 passes x =
            // -36 halfway down but only -10.8 at its ends.
            var x = (row - 2) * wide * 0.36f;
            var spine = Curve(x * 0.3f, -tall * 0.92f, x, 0, x * 0.3f, tall * 0.92f);
            // The remainder keeps the index inside the array: row 4 with a roll of 3 gives 7,
            // which wraps to 2.
            p.Fill(spine.Studded(14, i => Box(-5, -2, 10, 4, 2)), rainbow[(row + d.Count(0, 4)) % rainbow.Length]);
        }

        p.Fill(Oval(0, -tall * 0.5f, wide * 0.25f, tall * 0.2f), tint.Darker(0.3f).Alpha(0.7f));
        using (p.Finale(Movement.Pulse))
        {
            // There is no wrap here, so the upper bound must stay below the number of colours.
            p.Glow(0, 0, tall * 1.4f, rainbow[d.Count(0, 4)], 0.35f);
        }
    }
}
