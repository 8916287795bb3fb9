namespace Tavorin.Pictures.Motifs;

/// <summary>The skull of a sabre-toothed cat with its two long fangs, under a tall glass box on a black stand.</summary>
internal sealed class SabreSkull : Motif
{
    public override void Draw(Pen p)
    {
        var bone = Exhibits.Bone;
        p.Shadow(60);
        p.Fill(Box(-50, -160, 100, 160, 4), Down(Ink.Lighter(0.2f), Ink)).With(Box(-20, -110, 40, 20, 3), Exhibits.Brass).Shade(0.2f);
        p.Fill(Svg("M-40-180C-40-230 10-250 40-230L56-200C60-186 50-176 40-176H-30Z"), bone).With(Circle(4, -212, 10), Exhibits.Fossil.Darker(0.3f)).Shade(0.25f);
        p.Fill(Leaf(30, -178, 24, -130, 9, 4) | Leaf(10, -178, 6, -138, 8, 4), White).Shade(0.2f);
        Exhibits.Vitrine(p, Box(-50, -290, 100, 130, 4));
        p.Fill(Box(-54, -296, 108, 10, 3), Ink.Lighter(0.2f));
    }
}
