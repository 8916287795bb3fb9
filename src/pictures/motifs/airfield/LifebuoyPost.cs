namespace Tavorin.Pictures.Motifs;

/// <summary>A mooring post on the jetty with a red and white life ring hung on it and a coil of rope.</summary>
internal sealed class LifebuoyPost : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(50);
        p.Fill(Box(-14, -160, 28, 160, 6), Wood.Darker(0.1f)).Lines(Many(3, i => Line(-14, -120 + i * 40, 14, -118 + i * 40)), Bark, 2).Round();
        p.Fill(Circle(0, -164, 16), Wood).Model();
        var ring = Circle(0, -100, 44) - Circle(0, -100, 24);
        p.Fill(ring, White).With(Many(4, i => Box(-8, -150, 16, 50).Turned(i * 90 + 45, 0, -100)) & ring, Red).Model();
        p.Fill(Oval(40, -14, 34, 14) - Oval(40, -14, 16, 6), Straw).Lines(Oval(40, -14, 26, 10), Wood, 2).Shade(0.3f);
    }
}
