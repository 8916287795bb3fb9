namespace Tavorin.Pictures.Motifs;

/// <summary>A radial engine on a wheeled stand, its cylinders set round like the petals of a flower.</summary>
internal sealed class RadialEngine : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(90);
        p.Stroke("M-70 0L-20-80M70 0L20-80M-70 0H70", Slate, 10);
        p.Fill(Circle(-70, -6, 10) | Circle(70, -6, 10), Ink);
        using var hub = p.At(0, -140);
        p.Fill(Many(9, i => Box(-14, -92, 28, 60, 6).Turned(i * 40)), Steel).Lines(Many(9, i => Many(4, j => Line(-14, -86 + j * 12, 14, -86 + j * 12)).Turned(i * 40)), Slate, 2.5f).Shade(0.2f);
        p.Fill(Circle(0, 0, 44), Slate.Lighter(0.1f)).With(Circle(0, 0, 24), Ink.Lighter(0.2f)).Model();
        p.Fill(Circle(0, 0, 10), Gold).Model();
    }
}
