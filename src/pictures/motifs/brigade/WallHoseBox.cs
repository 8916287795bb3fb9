namespace Tavorin.Pictures.Motifs;

/// <summary>A red hose cabinet on the wall with its glass door, the hose coiled on a drum inside.</summary>
internal sealed class WallHoseBox : Motif
{
    public override void Draw(Pen p)
    {
        p.Fill(Box(-90, -200, 180, 200, 8), BrigadeKit.Engine).Shade(0.15f);
        p.Fill(Box(-74, -184, 148, 168, 4), Ink.Lighter(0.3f));
        p.Fill(Circle(0, -100, 60), White.Darker(0.1f)).With(Many(4, i => Circle(0, -100, 54 - i * 10) - Circle(0, -100, 51 - i * 10)), Slate.Alpha(0.5f)).Model();
        p.Fill(Circle(0, -100, 12), BrigadeKit.Brass);
        p.Fill(Box(-74, -184, 148, 168, 4), Azure.Lighter(0.5f).Alpha(0.25f));
        p.Fill(Box(60, -110, 10, 30, 4), BrigadeKit.Chrome);
    }
}
