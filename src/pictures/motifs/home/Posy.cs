/*
 * Draws leaves, then stems and flowers, then the vase, which hides the point where they all meet.
 * The blossom colours are shuffled once and the first three are shared out in turn.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Cut flowers in a vase.</summary>
internal sealed class Posy : Motif
{
    public override void Draw(Pen p)
    {
        var (d, petals) = (p.Dice, p.Dice.Shuffled<Colour>(Blossoms));
        p.Shadow(48);
        for (var i = 0; i < 8; i++)
        {
            // Eight leaves at steps of 27 run from -94 to 95, a fan slightly wider than half a
            // turn.
            var tip = Polar(0, -96, d.Between(84, 108), i * 27 - 94);
            p.Fill(Leaf(0, -84, tip[0], tip[1], 26, d.Near(0, 8)), Green.Darker(i % 3 * 0.13f)).Shine();
        }

        // Rolled once for the whole bunch: either all seven are daisies, or just those at i = 1
        // and i = 4.
        var daisies = d.Chance();
        foreach (var (i, (x, y)) in new[] { (-32, -186), (22, -196), (-62, -144), (60, -154), (-6, -154), (-28, -116), (32, -120) }.Index())
        {
            var (petal, size) = (petals[i % 3], d.Between(22, 27));
            p.Stroke(Line(0, -80, x, y), Forest, 3);
            if (daisies || i % 3 == 1)
            {
                p.Fill(Many(10, k => Oval(0, -size * 0.62f, size * 0.26f, size * 0.48f).Turned(k * 36).Moved(x, y)), Outward(petal.Darker(0.25f), petal, petal.Lighter(0.3f)));
                // Petals with a strong green channel, such as pale or yellow ones, take a dark
                // centre so that it still stands out.
                p.Fill(Circle(x, y, 8), petal.G > 0.7f ? Bark : Lemon).Shade();
            }
            else
            {
                p.Fill(Puff(x, y, size, size, 7, d), petal).Lines(Svg("M0 0q6-5 7 3q-2 9-12 5q-9-10 2-17q15-4 18 10q-2 14-16 15").Moved(x, y), petal.Darker(0.28f), 2).Model();
            }
        }

        p.Part();
        p.Fill(d.Pick("M-24-92H24Q16-78 30-62C52-36 36-8 24 1H-24C-36-8-52-36-30-62Q-16-78-24-92Z", "M-30-90H30L38-8Q38 1 28 1H-28Q-38 1-38-8Z"), d.Pick(HomeDetails.Glazes)).Glazed(d, -40).Round();
    }
}
