namespace Tavorin.Pictures.Motifs;

/// <summary>Wind chimes of hollow reeds and shells hung from a ring; the origin at the hook.</summary>
internal sealed class BoughChimes : Motif
{
    public override void Draw(Pen p)
    {
        var paints = p.Dice.Shuffled<Colour>(Woodfolk.Cloths);
        p.Stroke(Line(0, 0, 0, 40) | Line(0, 40, -50, 70) | Line(0, 40, 50, 70), Bark, 3);
        p.Fill(Box(-60, 66, 120, 12, 6), Woodfolk.Oak).Shade(0.2f);
        for (var i = 0; i < 5; i++)
        {
            var (x, length) = (-48 + i * 24, 70 + (i % 3) * 30);
            p.Stroke(Line(x, 78, x, 92), Bark, 2);
            p.Fill(Box(x - 7, 92, 14, length, 7), paints[i]).Round();
        }

        p.Fill(Leaf(0, 78, 0, 200, 20), Green).Shade(0.2f);
    }
}
