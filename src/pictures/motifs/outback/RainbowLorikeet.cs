namespace Tavorin.Pictures.Motifs;

/// <summary>A rainbow lorikeet on a flowering twig: a blue head, an orange breast and green back and tail.</summary>
internal sealed class RainbowLorikeet : Motif
{
    public override void Draw(Pen p)
    {
        p.Fill(Curve(-70, 10, 0, 0, 60, 6).Limb(6, 4), Bark);
        p.Fill(Many(3, i => Star(46 + i * 12, -4 + i % 2 * 8, 11, 5, 9)), Red.Lighter(0.1f));
        p.Fill(Leaf(-10, -30, -40, 50, 10), Green);
        p.Fill(Oval(0, -40, 20, 34), Green).With(Oval(8, -50, 13, 16), Orange.Mix(Red, 0.3f)).With(Oval(8, -30, 10, 8), Navy).Shade(0.2f);
        p.Fill(Circle(6, -76, 14), Blue.Mix(Violet, 0.3f)).Shade(0.1f);
        p.Fill(Svg("M16-80L28-74L18-68Z"), Red);
        p.Eye(10, -80, 2.4f);
    }
}
