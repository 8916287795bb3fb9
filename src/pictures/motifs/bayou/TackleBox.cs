namespace Tavorin.Pictures.Motifs;

/// <summary>A red tackle box standing open, its trays fanned out full of bright lures and floats.</summary>
internal sealed class TackleBox : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Red, Teal, Orange, Green.Darker(0.1f));
        p.Shadow(100);
        p.Fill(Svg("M-70-80L-110-110L-100-130L-40-100Z") | Svg("M70-80L110-110L100-130L40-100Z"), paint.Lighter(0.15f)).Shade(0.2f);
        p.Fill(Many(3, i => Circle(-96 + i * 18, -116 + i * 6, 6)) | Many(3, i => Circle(60 + i * 18, -104 - i * 6, 6)), d.Pick(Gold, Lime, Pink));
        p.Fill(Box(-80, -90, 160, 90, 8), paint).With(Box(-80, -90, 160, 16), paint.Darker(0.2f)).With(Box(-14, -60, 28, 16, 4), Steel).Shade(0.2f).Shine(0.1f);
        p.Stroke("M-30-90Q0-120 30-90", Ink.Lighter(0.2f), 6);
    }
}
