namespace Tavorin.Pictures.Motifs;

/// <summary>A round knitted pouffe in bold stripes, its top buttoned in the middle.</summary>
internal sealed class PlayPouffe : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (a, b) = (d.Pick(Teal, Red, Violet), d.Pick(Cream, Gold, Pink));
        p.Shadow(110);
        p.Fill(Box(-100, -110, 200, 100, 40), a).With(Many(3, i => Box(-110, -96 + i * 30, 220, 12)), b).Round(0.3f);
        p.Fill(Oval(0, -110, 100, 26), a.Lighter(0.15f)).With(Circle(0, -110, 8), b).Shade(0.15f);
    }
}
