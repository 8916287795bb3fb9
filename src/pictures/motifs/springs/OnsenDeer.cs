/*
 * Draws a deer whose legs and body are shared by both forms, then adds one of two necks and heads.
 * The grazing form returns early, so everything after that block, antlers included, belongs to the
 * stag.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A deer in its grey-brown winter coat: a stag with branching antlers (false), or a hind nosing in the snow (true).</summary>
internal sealed class OnsenDeer(bool grazing = false) : Motif
{
    public override void Draw(Pen p)
    {
        var coat = p.Dice.Pick<Colour>(0x9A7A5E, 0x8A6E5A);
        p.Shadow(90);
        // Two leg lengths, 100 and 96, start at different heights so that all four feet reach y 0.
        p.Fill(Box(-70, -100, 14, 100, 6) | Box(-48, -96, 14, 96, 6) | Box(48, -100, 14, 100, 6) | Box(66, -96, 14, 96, 6), coat.Darker(0.25f));
        p.Fill(Oval(0, -120, 90, 40), coat).With(Oval(-84, -124, 14, 16), White).Shade(0.2f).Shine(0.05f);
        if (grazing)
        {
            // Starts inside the body's oval, as the stag's neck does, so no gap opens at the
            // shoulder.
            p.Fill(Svg("M60-130C90-110 110-70 120-30").Limb(26, 16), coat);
            p.Fill(Svg("M110-40C120-20 140-10 150-4C130 4 110 0 100-20Z"), coat).Shade(0.2f);
            p.Fill(Leaf(104, -40, 90, -70, 10), coat.Darker(0.1f));
            p.Eye(124, -22, 3.2f);
            // Painted last so that the snow covers the tip of the muzzle.
            p.Fill(Puff(150, 0, 40, 12, 5, p.Dice), White);
            return;
        }

        p.Fill(Svg("M60-140C70-180 80-200 90-220").Limb(26, 18), coat);
        p.Fill(Svg("M84-226C100-236 124-230 130-214C124-204 100-204 84-208Z"), coat).Shade(0.2f);
        p.Fill(Leaf(80, -226, 62, -248, 9), coat.Darker(0.1f));
        p.Stroke(Svg("M90-232L80-290L60-320M82-276L104-300M86-256L66-264M94-232L118-280L140-296M114-270L120-300"), Bark, 5);
        p.Eye(106, -220, 3.6f);
        p.Fill(Oval(100, -180, 12, 30), coat.Lighter(0.3f));
    }
}
