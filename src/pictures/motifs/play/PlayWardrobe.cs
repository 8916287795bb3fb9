namespace Tavorin.Pictures.Motifs;

/// <summary>A tall painted wardrobe with round-topped doors, one a little open on a row of hangers, and a hat box on top.</summary>
internal sealed class PlayWardrobe : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Pink, Mint, Azure, Lemon);
        p.Shadow(180);
        p.Fill(Box(-150, -560, 300, 540, 10), paint).Shade(0.25f);
        p.Fill(Box(-160, -30, 320, 30, 4) | Box(-160, -580, 320, 30, 6), paint.Darker(0.15f)).Shade(0.2f);
        p.Fill(Arch(-130, -520, 120, 470), paint.Lighter(0.1f)).With(Many(Circle(-70, -430, 20), Circle(-70, -200, 20)), d.Pick(Coral, Violet, Teal)).Shade(0.15f);
        p.Fill(Arch(10, -520, 120, 470), Ink.Lighter(0.2f)).With(Many(4, i => Box(24 + i * 26, -470, 20, 170, 6)), d.Pick(Red, Gold, Green)).Lines(Line(14, -480, 126, -480), Steel, 4);
        p.Fill(Circle(-20, -290, 8) | Circle(20, -290, 8), Gold).Model();
        p.Fill(Box(-60, -660, 140, 80, 20), d.Pick(Red, Violet, Teal)).With(Box(-60, -640, 140, 10), White.Alpha(0.7f)).Round(0.3f);
    }
}
