/*
 * Lines up six roses in a zigzag along the tray, each over its own leaf and in its own colour.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tray of sugar roses and leaves set out to dry.</summary>
internal sealed class SugarRoseTray : Motif
{
    public override void Draw(Pen p)
    {
        var (d, tray) = (p.Dice, p.Dice.Pick(Navy, Teal, Plum, Forest));
        p.Shadow(100);
        p.Fill(Poly(-100, -30, 100, -30, 92, 0, -92, 0).Rounded(4), tray).With(Box(-100, -30, 200, 6), tray.Lighter(0.3f)).Shade(0.3f);
        // The loop below reads one entry per rose, so this list needs at least six colours.
        Colour[] roses = [.. d.Shuffled<Colour>(Coral, Pink, Lemon, Violet.Lighter(0.2f), Red, Orange)];
        for (var i = 0; i < 6; i++)
        {
            // Odd roses sit 14 higher: (-76, -40), then (-45.5, -54), then (-15, -40).
            var (x, y) = (-76 + i * 30.5f, -40 - i % 2 * 14);
            p.Fill(Leaf(x, y + 6, x + (i % 2 * 2 - 1) * 20, y + 14, 8), Green).Shade(0.3f);
            p.Fill(Circle(x, y, 15), roses[i]).Lines(Curve(x - 8, y, x, y - 7, x + 7, y + 1) | Curve(x - 4, y + 6, x + 4, y + 7), roses[i].Darker(0.3f), 2.5f).Model();
        }
    }
}
