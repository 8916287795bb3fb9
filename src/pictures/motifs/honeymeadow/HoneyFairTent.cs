/*
 * Paints a marquee from back to front: striped walls, dark doorway, tied flap, roof, scalloped
 * edging and flag. One picked stripe colour, lightened or darkened, ties the cloth parts together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The show marquee: a big striped tent with a peaked roof and a flag, its flap tied back.</summary>
internal sealed class HoneyFairTent : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stripe = d.Pick(Red, Blue, Green, Violet);
        p.Shadow(260);
        var walls = Box(-260, -240, 520, 240);
        p.Fill(walls, White).With(Many(7, i => Box(-260 + i * 80, -240, 40, 240)), stripe).Shade(0.2f);
        p.Fill(Svg("M-60 0V-180Q0-210 60-180V0Z"), Ink.Lighter(0.2f));
        p.Fill(Svg("M-60-180Q-90-100-120 0H-60Z"), stripe.Lighter(0.2f)).Shade(0.2f);
        p.Fill(Svg("M-290-230L0-420L290-230Q0-250-290-230Z"), White).With(Many(8, i => Poly(0, -420, -290 + i * 80, -240, -250 + i * 80, -240)), stripe).Shade(0.15f);
        // Each arch is cut by a box starting at -232, so only the part below the eave remains, as
        // a row of scallops spaced 64 apart.
        p.Fill(Many(9, i => Arch(-290 + i * 64, -252, 64, 50) & Box(-290 + i * 64, -232, 64, 30)), stripe.Darker(0.15f));
        p.Stroke(Line(0, -420, 0, -500), Bark, 6);
        p.Fill(Poly(0, -500, 60, -484, 0, -466), d.Pick(Gold, Coral, Teal));
    }
}
