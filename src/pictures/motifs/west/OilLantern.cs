namespace Tavorin.Pictures.Motifs;

/// <summary>A tin oil lantern with a wire handle and a glass chimney that glows in the finished picture.</summary>
internal sealed class OilLantern : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var tin = d.Pick(Red, Teal, WestTouches.Brass, Forest);
        p.Shadow(40);
        p.Stroke("M-24-120Q0-160 24-120", Slate, 5);
        p.Fill(Box(-34, -24, 68, 24, 6), tin).Round();
        p.Fill(Oval(0, -70, 24, 44), Cream.Alpha(0.6f)).Lines(Line(-20, -70, 20, -70) | Line(0, -112, 0, -28), tin.Darker(0.2f), 4);
        p.Fill(Box(-28, -124, 56, 14, 6), tin).Round();
        p.Fill(Oval(0, -66, 8, 14), Lamplight);
        p.Halo(0, -70, 90);
    }
}
