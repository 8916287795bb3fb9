namespace Tavorin.Pictures.Motifs;

/// <summary>The station's big steel range with an oven door and four rings, a kettle on the boil.</summary>
internal sealed class StationStove : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(120);
        p.Fill(Box(-120, -200, 240, 200, 8), BrigadeKit.Chrome.Darker(0.05f)).With(Box(-100, -150, 200, 120, 10), Ink.Lighter(0.2f)).With(Box(-80, -130, 160, 80, 6), Orange.Darker(0.3f).Alpha(0.5f)).Round(0.2f);
        p.Fill(Box(-70, -176, 140, 10, 5), Slate);
        p.Fill(Box(-126, -210, 252, 14, 4), Slate.Darker(0.1f));
        p.Fill(Svg("M20-210Q20-260 60-260Q100-260 100-210Z"), BrigadeKit.Engine).With(Circle(60, -262, 8), Ink).Model();
        p.Stroke(Line(100, -236, 130, -252), BrigadeKit.Engine, 8);
        using (p.Finale(Movement.Sway))
        {
            p.Fill(Puff(140, -290, 20, 16, 5, p.Dice), White.Exact.Alpha(0.5f));
        }
    }
}
