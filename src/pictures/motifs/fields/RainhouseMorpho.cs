namespace Tavorin.Pictures.Motifs;

/// <summary>A morpho butterfly on the wing, its big rounded wings a shining blue edged with black.</summary>
internal sealed class RainhouseMorpho : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var blue = p.Dice.Pick(Azure, Blue.Lighter(0.1f), Teal.Lighter(0.15f));
        p.Both(() =>
        {
            p.Fill("M4-6C40-70 110-60 100-10C96 10 60 20 6 6Z", Ink).With("M10-6C40-56 96-50 88-14C82 4 50 10 10 2Z", blue).With(Many(3, i => Circle(74 - i * 8, -30 + i * 10, 4)), White).Shine(0.1f, 0.4f);
            p.Fill("M6 6C40 10 80 30 60 70C40 80 16 50 4 16Z", Ink).With("M10 10C40 16 66 34 52 60C36 66 20 44 10 18Z", blue.Darker(0.1f));
        });
        p.Fill(Oval(0, 4, 5, 34), Ink);
        p.Stroke("M-2-28Q-10-50-20-56M2-28Q10-50 20-56", Ink, 2);
    }
}
