namespace Tavorin.Pictures.Motifs;

/// <summary>An old truck rigged as an opal blower: a tall pipe reaching down the shaft and a tipping hopper on the back.</summary>
internal sealed class OpalBlower : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Blue, Gold.Darker(0.15f), Red.Darker(0.1f), Teal.Darker(0.1f));
        p.Shadow(160);
        p.Fill(Svg("M-160-50L-150-170H-20L-30-50Z"), Steel.Darker(0.15f)).Lines(Many(4, i => Line(-146 + i * 30, -164, -150 + i * 30, -56)), Slate, 3).Round(0.3f);
        p.Fill(Curve(-90, -170, -80, -260, 10, -300, 60, -250).Limb(16, 14, 14, 14), Steel.Darker(0.35f)).Round();
        p.Fill(Svg("M0-40V-140Q0-150 10-150H70Q90-150 96-120L110-80V-40Z"), paint).Shade(0.2f);
        p.Fill(Svg("M30-140H70Q80-140 84-120L90-100H30Z"), Down(Azure.Lighter(0.3f), Blue));
        p.Fill(Box(-170, -50, 290, 16), Ink.Lighter(0.15f));
        p.Fill(Circle(-110, -30, 26) | Circle(60, -30, 26), Ink).With(Circle(-110, -30, 10) | Circle(60, -30, 10), OutbackTouches.Rust).Model();
    }
}
