namespace Tavorin.Pictures.Motifs;

/// <summary>A striped marquee of the games field with its scalloped valance and a pennant on the king pole.</summary>
internal sealed class GamesTent : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stripe = d.Pick(Red, Navy, Forest, Blue);
        p.Shadow(140);
        p.Stroke(Line(0, -220, 0, -270), Ink, 5);
        p.Fill(Svg("M4-270L44-258L4-246Z"), d.Pick(Gold, Red, Azure));
        var roof = Poly(-150, -110, 0, -222, 150, -110);
        p.Fill(Box(-140, -110, 280, 110), White).With(Many(7, i => Box(-140 + i * 40, -110, 20, 110)), stripe).With(Box(-40, -90, 80, 90, 4), Ink.Alpha(0.7f)).Shade(0.2f);
        p.Fill(roof, White).With(Many(8, i => Poly(0, -222, -150 + i * 37.5f, -110, -131 + i * 37.5f, -110)), stripe).Shade(0.18f).Shine(0.05f);
        p.Fill(Many(8, i => Arch(-150 + i * 37.5f, -118, 37.5f, 26).Scaled(1, -1).Moved(0, -228)), stripe.Darker(0.1f));
    }
}
