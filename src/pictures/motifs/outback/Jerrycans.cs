namespace Tavorin.Pictures.Motifs;

/// <summary>Two steel jerrycans for fuel and water, one red and one green, standing ready for the long run.</summary>
internal sealed class Jerrycans : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(70);
        foreach (var (x, paint) in new[] { (-34f, Red), (34f, OutbackTouches.RoofGreen) })
        {
            p.Fill(Box(x - 30, -110, 60, 110, 8), paint).Lines(Line(x - 24, -80, x + 24, -20) | Line(x + 24, -80, x - 24, -20), paint.Darker(0.2f), 4).Round();
            p.Fill(Box(x - 24, -126, 40, 16, 4), paint.Darker(0.15f));
            p.Fill(Box(x + 14, -130, 12, 20, 3), Steel);
        }
    }
}
