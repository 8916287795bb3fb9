namespace Tavorin.Pictures.Motifs;

/// <summary>A blue lotus on the water: a round notched pad and a starry flower held up on its stem.</summary>
internal sealed class NileLotus : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var petal = d.Pick(Azure, Violet.Lighter(0.2f), Pink, White);
        p.Fill(Oval(-30, -6, 90, 22) - Poly(-30, -6, 60, -16, 60, 4), p.Foliage().Mix(Lime, 0.2f)).Lines(Many(5, i => Line(-30, -6, -110 + i * 40, -20 + i % 2 * 20)), Forest.Alpha(0.4f), 2).Shade(0.2f);
        p.Fill(Oval(60, -4, 50, 12), p.Foliage().Darker(0.1f)).Shade(0.2f);
        p.Stroke(Curve(20, -10, 26, -40, 20, -70), NileKit.Papyrus, 5);
        p.Fill(Many(7, k => Leaf(20, -70, 20 + (float)Math.Cos(Math.PI * (0.1 + k * 0.133)) * 50, -70 - (float)Math.Sin(Math.PI * (0.1 + k * 0.133)) * 60, 16)), Down(petal.Lighter(0.3f), petal)).Shade(0.15f);
        p.Fill(Circle(20, -78, 9), Gold);
    }
}
