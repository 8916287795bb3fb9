/*
 * Draws two flower stalks, then nine leaves fanned from 0, -80, and the pot last. The pot's rim at
 * -92 is above the leaf root, so it hides where leaves and stalks begin.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An aloe in a square terracotta pot: fleshy toothed leaves, freckled, with orange flower spikes above.</summary>
internal sealed class DryHouseAloe : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (leaf, bloom) = (d.Pick(Green.Mix(Mint, 0.3f), Forest.Lighter(0.25f), Lime.Darker(0.2f)), d.Pick(Orange, Coral, Gold));
        p.Shadow(70);
        for (var i = 0; i < 2; i++)
        {
            var x = -20 + i * 44;
            // The factor i - 0.5 is -0.5 or 0.5, so the stalks lean 15 units apart to either side.
            p.Stroke(Line(x, -100, x + (i - 0.5f) * 30, -260 + i * 30), Green.Darker(0.2f), 5);
            p.Fill(Many(8, j => Leaf(x + (i - 0.5f) * 30 * (1 - j / 20f), -196 + i * 30 - j * 8, x + (i - 0.5f) * 30 * (1 - j / 20f), -178 + i * 30 - j * 8, 5)), bloom);
        }

        for (var i = 0; i < 9; i++)
        {
            var tip = Polar(0, -80, 110 - Math.Abs(i - 4) * 10, -70 + i * 17.5f);
            // Freckles lie on the straight line from root to tip, at 30, 45, 60 and 75 percent of
            // the way.
            p.Fill(Leaf(0, -80, tip[0], tip[1], 15), i % 2 == 0 ? leaf : leaf.Darker(0.1f)).With(Many(4, j => Circle(float.Lerp(0, tip[0], 0.3f + j * 0.15f), float.Lerp(-80, tip[1], 0.3f + j * 0.15f), 3)), White.Alpha(0.6f)).Shade(0.2f);
        }

        p.Fill(Poly(-56, -90, 56, -90, 46, 0, -46, 0), HomeDetails.Terracotta).With(Box(-60, -92, 120, 16), HomeDetails.Terracotta.Lighter(0.15f)).Round();
    }
}
