namespace Tavorin.Pictures.Motifs;

/// <summary>An old green glass bottle lying on the lakebed, corked, a rolled note inside.</summary>
internal sealed class LakeBottle : Motif
{
    public override void Draw(Pen p)
    {
        var glass = p.Dice.Pick(Green, Teal, Gold.Darker(0.2f));
        p.Shadow(90);
        using var bottle = p.At(0, -24, -14);
        p.Fill(Svg("M-90-24H20Q40-24 50-12H80V12H50Q40 24 20 24H-90Q-100 24-100 0Q-100-24-90-24Z"), glass.Alpha(0.85f)).With(Box(-70, -10, 70, 18, 8), Cream).Shine(0.3f);
        p.Fill(Box(80, -10, 22, 20, 4), Wood);
    }
}
