namespace Tavorin.Pictures.Motifs;

/// <summary>The long box trailer that carries a glider home in pieces, its club's name painted on the side.</summary>
internal sealed class GliderTrailer : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, letters) = d.Pick((Cream, Navy), (White, Red), (Lemon, Forest), (Azure.Lighter(0.3f), Navy));
        p.Shadow(200);
        p.Fill("M-220-30V-100Q-220-130-190-130H150Q220-120 230-80L230-30Z", paint).With(Many(7, i => Box(-170 + i * 36, -98, 24, 24, 4)), letters).With(Box(-220, -50, 450, 10), letters.Lighter(0.2f)).Shade(0.2f).Shine(0.1f);
        p.Stroke("M230-40L290-24", Slate, 8);
        Aviators.Wheel(p, -20, -22, 24, Steel);
        Aviators.Wheel(p, 40, -22, 24, Steel);
    }
}
