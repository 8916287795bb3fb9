namespace Tavorin.Pictures.Motifs;

/// <summary>A polar pyramid tent of heavy canvas, snow heaped on its skirts and a lamp lit inside.</summary>
internal sealed class ColdPyramidTent : Motif
{
    public override void Draw(Pen p)
    {
        var canvas = p.Dice.Pick<Colour>(0xE9A23B, 0x6E9A5A, 0xC7543E, 0x4E7FA8);
        p.Shadow(110);
        p.Stroke("M0-196L-130 0M0-196L128 0", Ink.Alpha(0.7f), 1.5f);
        p.Fill(Poly(0, -190, 92, -10, -92, -10), canvas).With(Poly(0, -190, 0, -10, 92, -10), canvas.Darker(0.15f))
            .Lines("M0-190L-46-10M0-190L46-10", canvas.Darker(0.25f), 2).Shine(0.05f);
        p.Fill(Poly(0, -120, 30, -12, -30, -12), Down(Lamplight, Orange.Exact)).Lines("M0-120V-12", canvas.Darker(0.3f), 3);
        p.Stroke("M0-190V-214", Bark, 5);
        p.Fill(Puff(-62, -10, 48, 14, 7, p.Dice) | Puff(64, -10, 44, 13, 7, p.Dice), White).Shade(0.2f, 0.15f);
        p.Halo(0, -60, 80);
    }
}
