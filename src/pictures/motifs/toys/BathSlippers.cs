namespace Tavorin.Pictures.Motifs;

/// <summary>A pair of fluffy slippers with animal ears, one a little ahead of the other.</summary>
internal sealed class BathSlippers : Motif
{
    public override void Draw(Pen p)
    {
        var fluff = p.Dice.Pick(Pink, Azure, Lemon, Mint, Violet.Lighter(0.2f));
        p.Shadow(90);
        foreach (var (x, y) in new[] { (-40f, -10f), (30f, 0f) })
        {
            using var slipper = p.At(x, y);
            p.Fill(Leaf(38, -46, 54, -64, 14) | Leaf(60, -42, 80, -58, 14), fluff.Darker(0.1f));
            p.Fill("M-70-10Q-74-46-40-50L40-54Q90-54 92-20Q92 0 60 0H-60Q-70 0-70-10Z", fluff).With(Oval(-24, -30, 30, 12), fluff.Darker(0.2f)).Model();
            p.Eye(62, -30, 4);
            p.Eye(80, -30, 4);
            p.Fill(Oval(74, -18, 6, 4), Coral);
        }
    }
}
