namespace Tavorin.Pictures.Motifs;

/// <summary>A painted wooden beehive on legs at the end of the rows, bees out about the lavender.</summary>
internal sealed class VineyardBeehive : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Teal, Gold, Coral, Blue.Lighter(0.2f), Mint.Darker(0.2f));
        p.Shadow(60);
        p.Fill(Box(-50, -30, 10, 30) | Box(40, -30, 10, 30), Bark);
        p.Fill(Box(-60, -130, 120, 100, 4), paint).Lines(Many(2, i => Line(-60, -96 + i * 34, 60, -96 + i * 34)), paint.Darker(0.25f), 3).Shade(0.2f);
        p.Fill(Box(-20, -40, 40, 6, 3), Ink);
        p.Fill(Poly(-72, -128, 0, -170, 72, -128), paint.Darker(0.2f)).Shade(0.2f);
        using (p.Finale(Movement.Glide))
        {
            p.Fill(Many(4, i => Oval(-60 + i * 40, -190 + i % 2 * 20, 6, 4)), Gold.Exact);
        }
    }
}
