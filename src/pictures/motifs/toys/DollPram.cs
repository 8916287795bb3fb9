/*
 * Layers the pram so that the doll sits inside it: the hood goes behind the head, and the body,
 * painted afterwards with its blanket, covers the head below -150.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A doll's pram with its hood up, a doll tucked in under the blanket.</summary>
internal sealed class DollPram : Motif
{
    public override void Draw(Pen p)
    {
        var (d, (body, blanket, _)) = (p.Dice, p.Paints());
        p.Shadow(100);
        p.Stroke("M80-120L130-190H150", Slate, 7);
        // The hood's ribs fan out from its front corner at (-20, -150) to (-110, -230), (-80,
        // -200) and (-50, -170).
        p.Fill("M-110-160Q-110-250-20-250V-150Z", body.Darker(0.2f)).Lines(Many(3, i => Line(-20, -150, -110 + i * 30, -230 + i * 30)), body.Darker(0.35f), 3).Shade(0.15f);
        p.Fill(Circle(10, -170, 26), Peach).With(Puff(10, -190, 28, 14, 6, d), d.Pick(Bark, Gold, Ink)).Shade(0.1f);
        p.Eye(18, -170, 3);
        p.Fill("M-110-150H110Q110-60 40-60H-40Q-110-60-110-150Z", body).With(Box(-30, -150, 140, 34, 8), blanket).Round();
        p.ToyWheel(-60, 30, Slate);
        p.ToyWheel(60, 30, Slate);
    }
}
