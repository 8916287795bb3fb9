namespace Tavorin.Pictures.Motifs;

/// <summary>A caravan tent of striped woven cloth, its front thrown open on a lit rug inside.</summary>
internal sealed class NileTent : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (cloth, stripe) = (d.Pick(NileKit.Henna, Bark, Plum.Darker(0.1f)), d.Pick(Gold, Cream, Coral));
        p.Shadow(240);
        p.Fill(Svg("M-240 0L-180-170Q0-240 180-170L240 0Z"), Down(cloth.Lighter(0.1f), cloth.Darker(0.15f))).With(Many(5, i => Box(-240, -150 + i * 34, 480, 8)), stripe.Alpha(0.8f)).Shade(0.2f);
        p.Fill(Poly(-70, 0, 0, -170, 70, 0), Lamplight.Mix(Orange.Exact, 0.3f)).With(Box(-60, -30, 120, 30), Red);
        p.Fill(Poly(-70, 0, 0, -170, -120, -40), cloth.Darker(0.2f)).Shade(0.2f);
        p.Stroke(Line(0, -170, 0, -230), Bark, 6);
        p.Halo(0, -60, 160);
    }
}
