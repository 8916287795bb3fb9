namespace Tavorin.Pictures.Motifs;

/// <summary>A three-legged stool with a tin mug and a cheese sandwich set on it for the break.</summary>
internal sealed class CavernStool : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wood, mug) = (d.Pick(Wood, Red.Darker(0.1f), Green.Darker(0.15f)), d.Pick(Blue, White.Mix(Azure, 0.3f), Red));
        p.Shadow(70);
        p.Stroke(Many(Line(-60, 0, -40, -110), Line(60, 0, 40, -110), Line(4, 6, 0, -110)), wood.Darker(0.2f), 12);
        p.Fill(Oval(0, -116, 76, 18) | Box(-76, -116, 152, 14), wood).Shade(0.2f);
        p.Fill(Box(-50, -180, 44, 54, 8), mug).Lines(Oval(-4, -156, 14, 16) - Oval(-4, -156, 8, 10), mug, 4).Round();
        p.Fill(Poly(10, -130, 70, -130, 60, -160, 20, -160).Rounded(5), Gold).With(Box(12, -148, 56, 6), Lime).Shade(0.15f);
    }
}
