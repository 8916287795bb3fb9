/*
 * Draws the standing pterosaur from far to near: legs, far wing, body and neck, near folded wing,
 * then the head. The neck ends at (50, -234). Crest, beak, skull and eye are placed around that
 * point by fixed numbers, so they must be moved along with it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A towering pterosaur at rest on all fours, its wings folded into stilts.</summary>
internal sealed class Quetzalcoatlus : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var (skin, crest) = p.Scales();
        var neck = new Backbone(30, -118, 40, -160, 48, -200, 50, -234);
        p.Shadow(80);
        // Each leg ends in a stretch of 14 along y 0, which makes the foot.
        p.Stroke("M-40-84L-52-40L-44 0M-44 0L-30 0M-20-84L-16-40L-26 0M-26 0L-12 0", skin.Darker(0.3f), 9);
        p.Fill(Svg("M40-100L70-70L60 0L50 0L56-62L24-96Z"), skin.Darker(0.2f));
        p.Fill(Oval(-12, -100, 52, 32).Turned(-14, -12, -100) | neck.Flesh(30, 22, 16, 14), skin)
            .With(Oval(-8, -86, 40, 12), skin.Lighter(0.45f)).Shade(0.08f).Shine(0.03f);
        p.Fill(Svg("M-36-120L20-140L64-70L74 0H62L54-60L8-104Z"), Down(skin.Lighter(0.3f), skin.Darker(0.1f))).Lines("M20-138L58-74", skin.Darker(0.25f), 2.4f).Shade(0.1f);
        p.Fill("M42-238L-10-276L8-236Z", Down(crest.Lighter(0.3f), crest)).Shade(0.1f);
        p.Fill("M36-244C40-256 62-256 66-244L124-196L60-228Z", Gold).Lines("M66-238L118-200", Gold.Darker(0.4f), 1.6f).Shade(0.1f);
        p.Fill(Circle(50, -238, 15), skin).Shade(0.05f);
        p.RoundEye(52, -242, 5.4f);
    }
}
