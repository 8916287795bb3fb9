namespace Tavorin.Pictures.Motifs;

/// <summary>A brushtail possum sitting up on a branch: big dark eyes, pink nose and a great black bushy tail hanging down.</summary>
internal sealed class BrushtailPossum : Motif
{
    public override void Draw(Pen p)
    {
        var fur = p.Dice.Pick(Slate.Lighter(0.15f), Bark.Lighter(0.15f));
        p.Fill(Curve(-100, 0, 0, -6, 100, 4).Limb(10, 7), Bark);
        p.Fill(Curve(-30, -10, -50, 30, -40, 90).Limb(20, 24, 14), Ink.Lighter(0.1f)).Shade(0.2f);
        p.Fill(Oval(0, -44, 34, 42), fur).With(Oval(10, -36, 18, 28), Cream.Darker(0.1f)).Shade(0.2f);
        using (p.At(10, -96))
        {
            p.Fill(Leaf(-14, -10, -22, -40, 9) | Leaf(8, -12, 12, -42, 9), fur.Darker(0.1f));
            p.Fill(Oval(0, 0, 24, 20) | Blob(10, -6, 34, 4, 30, 12, 8, 12), fur).Shade(0.1f);
            p.Fill(Oval(33, 5, 4, 3), Pink);
            p.Eye(8, -4, 5);
        }
    }
}
