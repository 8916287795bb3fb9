namespace Tavorin.Pictures.Motifs;

/// <summary>A checked picnic rug spread on the grass with a wicker basket open on it and a plate of sandwiches.</summary>
internal sealed class PlayPicnicRug : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var check = d.Pick(Red, Blue, Green);
        var rug = Poly(-230, 0, 230, 0, 190, -70, -190, -70);
        p.Fill(rug, White).With(Many(6, i => Box(-240 + i * 80, -70, 40, 70)), check.Alpha(0.6f)).With(Many(2, i => Box(-240, -70 + i * 36, 480, 18)), check.Alpha(0.5f));
        p.Fill(Box(-60, -150, 140, 90, 10), Straw.Darker(0.1f)).With(Many(4, i => Box(-60, -140 + i * 22, 140, 6)), Straw.Darker(0.3f)).Shade(0.2f);
        p.Stroke(Curve(-40, -150, 10, -200, 60, -150), Bark, 8);
        p.Fill(Oval(140, -40, 50, 16), White).With(Many(3, i => Poly(110 + i * 22, -40, 130 + i * 22, -40, 120 + i * 22, -62)), Straw.Lighter(0.2f)).Shade(0.2f);
    }
}
