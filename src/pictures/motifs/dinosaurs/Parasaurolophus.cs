/*
 * Draws the animal facing right, with the far leg and the head crest behind the body and the near
 * leg over it.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Parasaurolophus : Motif
{
    public override void Draw(Pen p)
    {
        var (skin, crest) = p.Scales();
        var back = new Backbone(52, -156, 40, -118, 8, -84, -40, -66, -84, -54, -116, -62);
        p.Shadow(76);
        p.Drumstick(14, skin.Darker(0.25f));
        p.Fill(new Backbone(58, -168, 34, -184, 8, -180).Flesh(15, 12, 10), crest).Shine(0.15f);
        // Body and head are joined before filling, so belly, stripes and shading run across the
        // neck without a seam. The seven stripes sit at 0.25 to 0.85 along back and move with it.
        p.Fill(back.Flesh(20, 28, 60, 48, 20, 2) | Svg("M40-160C42-178 64-178 72-166L92-158Q98-146 84-145C66-144 42-142 40-160Z"), skin)
            .With(new Backbone(64, -142, 52, -104, 20, -58, -40, -42).Flesh(10, 20, 20, 8), skin.Lighter(0.55f))
            .With(Many(7, i => back.Carry(Poly(-6, 36, 0, 0, 6, 36), 0.25f + i * 0.1f)), crest).Lines("M72-152Q82-149 92-152", skin.Darker(0.6f), 1.5f).Shade(0.04f, 0.16f).Shine(0.02f);
        p.Stroke("M28-90L38-72L52-72", skin.Darker(0.14f), 8);
        p.RoundEye(60, -162, 5.4f);
        p.Part();
        p.Drumstick(-16, skin);
    }
}
