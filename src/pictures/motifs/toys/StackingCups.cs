namespace Tavorin.Pictures.Motifs;

/// <summary>Rainbow stacking cups piled into a wobbly tower, the smallest on top.</summary>
internal sealed class StackingCups : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        Colour[] rainbow = [Red, Orange, Gold, Green, Azure, Violet];
        p.Shadow(70);
        for (var i = 0; i < 5; i++)
        {
            var (w, x) = (70 - i * 10, d.Near(0, 5));
            p.Fill(Poly(x - w, -i * 44 - 44, x + w, -i * 44 - 44, x + w * 0.8f, -i * 44, x - w * 0.8f, -i * 44), rainbow[i]).With(Box(x - w, -i * 44 - 44, w * 2, 8), rainbow[i].Lighter(0.3f)).Round();
        }
    }
}
