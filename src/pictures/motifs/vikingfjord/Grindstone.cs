namespace Tavorin.Pictures.Motifs;

/// <summary>A round whetstone on a wooden frame, turned by a crank, for putting an edge on axes and knives.</summary>
internal sealed class Grindstone : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = d.Pick(Straw.Mix(Slate, 0.4f), Slate.Lighter(0.35f), Brick.Mix(Straw, 0.5f));
        p.Shadow(90);
        p.Stroke("M-70 0L-30-110M70 0L30-110M-60-30H60", Wood, 10);
        p.Fill(Box(-90, -60, 60, 14, 4), Wood.Lighter(0.1f)).Shade(0.2f);
        p.Fill(Box(20, -30, 70, 30, 5), Wood.Darker(0.1f)).With(Oval(55, -30, 30, 6), Azure.Alpha(0.8f)).Shade(0.2f);
        p.Part(Movement.Spin, 0, -110);
        p.Fill(Circle(0, -110, 70), stone).With(Circle(0, -110, 60), stone.Lighter(0.1f)).Lines(Circle(0, -110, 40), stone.Darker(0.15f), 2)
            .With(Circle(0, -110, 10), Bark).With(Box(-4, -180, 8, 20), stone.Darker(0.3f)).Model();
        p.Fill(Box(-3, -114, 56, 8, 3) | Box(48, -124, 10, 28, 4), Bark);
    }
}
