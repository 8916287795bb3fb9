namespace Tavorin.Pictures.Motifs;

/// <summary>A moon jellyfish drifting, its bell marked with four pale rings and its frills trailing.</summary>
internal sealed class AegeanMoonJelly : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var tint = d.Pick(Violet.Lighter(0.3f), Pink, Azure.Lighter(0.2f));
        p.Fill(Many(7, i => Curve(-40 + i * 13, 0, -50 + i * 15 + d.Near(0, 10), 60, -40 + i * 13 + d.Near(0, 16), 130).Thick(4)), tint.Alpha(0.85f));
        p.Fill(Svg("M-80 0C-80-60-40-90 0-90C40-90 80-60 80 0Q0-16-80 0Z"), tint).With(Many(4, i => Circle(-36 + i * 24, -40, 10)), Violet.Darker(0.1f)).Shine(0.2f, 0.5f);
    }
}
