namespace Tavorin.Pictures.Motifs;

internal sealed class TubeSponge : Motif
{
    public override void Draw(Pen p)
    {
        var (d, colour) = (p.Dice, p.Polyps());
        foreach (var (x, tall) in new[] { (-12, 170), (16, 140), (-30, 105), (32, 85), (0, 66) })
        {
            using var place = p.At(x * 0.8f, 0, d.Near(x * 0.5f, 5));
            var top = -tall * d.Near(1, 0.18f);
            p.Fill(Poly(-12, 6, -21, top * 0.6f, -19, top, 19, top, 21, top * 0.6f, 12, 6).Rounded(7), Down(colour.Lighter(0.2f), colour.Darker(0.15f)))
                .With(Grounds.Specks(d, new(-16, top, 16, 0), 9, 2.2f), colour.Darker(0.3f)).Round();
            p.Fill(Oval(0, top + 1, 20, 10), colour.Lighter(0.5f)).With(Oval(0, top + 1, 14, 6), colour.Darker(0.6f));
        }
    }
}
