namespace Tavorin.Pictures.Motifs;

/// <summary>The gleaming cup the brigade won at the county drill, on a wooden plinth.</summary>
internal sealed class BrigadeTrophy : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(50);
        p.Fill(Box(-50, -50, 100, 50, 6), Bark).Shade();
        p.Fill(Box(-14, -100, 28, 50, 4), BrigadeKit.Brass).Round();
        p.Stroke(Many(Curve(-50, -190, -90, -170, -56, -130), Curve(50, -190, 90, -170, 56, -130)), BrigadeKit.Brass.Darker(0.1f), 9);
        p.Fill(Svg("M-60-210H60Q60-110 0-100Q-60-110-60-210Z"), BrigadeKit.Brass).Shine(0.12f, 0.7f).Shade();
        p.Fill(Star(0, -160, 20, 9), BrigadeKit.Engine);
    }
}
