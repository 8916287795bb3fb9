namespace Tavorin.Pictures.Motifs;

/// <summary>A wooden water bucket with a dipper, set down by the rails.</summary>
internal sealed class CavernBucket : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(Wood, Teal, Red.Darker(0.1f));
        p.Shadow(60);
        p.Stroke(Svg("M-60-110C-60-190 60-190 60-110"), CavernTouches.Iron, 5);
        p.Fill(Svg("M-64-110H64L54 0H-54Z"), wood).With(Box(-66, -90, 132, 10) | Box(-60, -30, 120, 10), CavernTouches.Iron).Round();
        p.Fill(Oval(0, -110, 64, 12), Azure.Darker(0.3f));
        p.Stroke(Line(20, -110, 90, -170), Wood.Lighter(0.2f), 7);
    }
}
