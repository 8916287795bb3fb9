namespace Tavorin.Pictures.Motifs;

/// <summary>A painted target on an easel, with a sucker-dart stuck near the middle.</summary>
internal sealed class TestTarget : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(70);
        p.Stroke("M-50 0L-10-200M50 0L10-200M0-200L20 0", Wood.Darker(0.15f), 8);
        foreach (var (i, ring) in new[] { Red, Cream, Red, Cream, Gold }.Index())
        {
            p.Fill(Circle(0, -150, 80 - i * 16), ring).Shade(i == 0 ? 0.2f : 0.05f);
        }

        p.Stroke("M14-140L70-120", Azure, 6);
        p.Fill(Box(66, -132, 20, 20, 4).Turned(20, 76, -122), Azure.Darker(0.2f));
        p.Fill(Oval(12, -141, 8, 10), Red.Darker(0.2f));
    }
}
