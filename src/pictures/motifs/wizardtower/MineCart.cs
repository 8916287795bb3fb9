/*
 * Paints the rail, a fan of crystals, the cart body over their feet, and then the wheels. The
 * crystal colour also tints the final glow.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A little iron cart on rails heaped with glowing crystals.</summary>
internal sealed class MineCart : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var gem = d.Pick((Colour)0x5FD6D0, (Colour)0x9A7CE8, (Colour)0xF28FC0);
        p.Shadow(110);
        p.Fill(Box(-130, -8, 260, 8, 3), Steel.Darker(0.3f));
        foreach (var i in Enumerable.Range(0, 7))
        {
            // Seven crystals step 24 across and 14 degrees in lean, from -42 to 42. Their feet lie
            // near y = -106, below the rim at -130, so the body painted later hides them.
            using var at = p.At(-70 + i * 24, -126, (i - 3) * 14f);
            p.Fill(Poly(-14, 20, -12, -30, 0, -44, 12, -30, 14, 20), Down(gem.Lighter(0.45f).Exact, gem.Exact));
        }

        p.Fill(Svg("M-110-130H110L90-30H-90Z"), d.Pick(Brick, Slate, Teal.Darker(0.3f))).With(Many(6, i => Circle(-92 + i * 37, -118, 4)), Steel.Lighter(0.3f)).With(Box(-110, -130, 220, 14), Steel).Shade(0.2f).Shine(0.06f);
        foreach (var x in new[] { -60f, 60f })
        {
            // With centre -26 and radius 24 the wheel ends at y = -2, inside the rail's band from
            // -8 to 0.
            p.Fill(Circle(x, -26, 24), Ink.Lighter(0.2f)).With(Circle(x, -26, 9), Steel).Shade(0.3f);
        }

        using (p.Finale())
        {
            p.Glow(0, -150, 140, gem.Exact, 0.4f);
        }
    }
}
