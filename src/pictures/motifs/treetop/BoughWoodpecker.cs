namespace Tavorin.Pictures.Motifs;

/// <summary>A woodpecker clinging upright to bark with its red cap, the origin at its tail on the trunk.</summary>
internal sealed class BoughWoodpecker : Motif
{
    public override void Draw(Pen p)
    {
        p.Fill(Svg("M-10 0L-24 40L0 30L10 40Z"), Ink);
        p.Fill(Blob(-14, 0, -26, -60, -10, -120, 20, -130, 26, -70, 14, -10), Ink.Lighter(0.1f)).With(Blob(0, -20, 4, -80, 20, -110, 24, -60), White).Lines(Many(4, i => Line(-20, -40 - i * 16, -6, -36 - i * 16)), White, 4).Shade(0.2f);
        p.Fill(Circle(16, -138, 22), White).With(Svg("M-6-150Q10-170 34-150L30-140Q12-156-4-142Z"), Red).With(Box(-6, -134, 40, 6), Ink).Shade(0.15f);
        p.Fill(Poly(32, -144, 72, -138, 34, -130), Slate);
        p.Eye(20, -142, 4);
        p.Fill(Curve(22, -40, 34, -20).Limb(6, 4) | Curve(22, -80, 34, -64).Limb(6, 4), Slate.Darker(0.2f));
    }
}
