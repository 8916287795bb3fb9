namespace Tavorin.Pictures.Motifs;

/// <summary>A woman in a long bright dress carrying a water jar balanced on her head, one hand raised to steady it.</summary>
internal sealed class NileJarBearer : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (dress, scarf) = (d.Pick(Plum, Red, NileKit.Lapis, Forest, Violet), d.Pick(Gold, Coral, Pink, Teal));
        p.Shadow(60);
        p.Robed(dress, scarf, NileKit.Skin);
        p.Fill(Svg("M-34-40H34V-20H-34Z"), scarf.Alpha(0.85f));
        p.Fill(Curve(16, -110, 34, -150, 24, -190).Limb(10, 9), NileKit.Skin);
        p.Fill(Circle(0, -212, 30) | Box(-12, -256, 24, 20, 4), d.Pick(NileKit.Henna, Brick)).With(Box(-30, -216, 60, 6), White.Alpha(0.6f)).Model();
    }
}
