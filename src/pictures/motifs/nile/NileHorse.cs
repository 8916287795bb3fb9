/*
 * Paints a horse in side view facing right. Legs go under the body, then tail, neck and head, with
 * the mane and bridle last so that they lie on top. Coat, mane and bridle colours are picked
 * independently.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A slender desert horse with a dished face and high tail, in a tasselled bridle.</summary>
internal sealed class NileHorse : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (coat, mane) = (d.Pick(Bark.Lighter(0.3f), Steel.Mix(White, 0.3f), Wood.Darker(0.1f), Ink.Lighter(0.2f)), d.Pick(Ink, Bark.Darker(0.2f), Cream));
        p.Shadow(140);
        // The darkened far legs come first, and the near ones stand 20 to their right.
        foreach (var (x, dark) in new[] { (-90f, 0.2f), (70f, 0.2f), (-70f, 0), (90f, 0) })
        {
            p.Fill(Curve(x, -140, x + 4, -70, x, 0).Limb(16, 10, 9), coat.Darker(dark)).With(Oval(x, -4, 10, 6), Ink);
        }

        p.Fill(Oval(0, -160, 120, 50), coat).Model();
        p.Fill(Curve(-116, -180, -150, -200, -160, -140, -150, -100).Limb(20, 16, 12, 8), mane);
        p.Fill(Svg("M80-190Q110-260 150-290Q190-280 200-240L170-230Q140-220 120-150Z"), coat).Shade(0.2f);
        p.Fill(Oval(180, -250, 30, 20).Turned(40, 180, -250), coat).Shade(0.2f);
        p.Fill(Poly(150, -290, 156, -320, 168, -286), coat.Darker(0.1f));
        p.Fill(Svg("M100-200Q120-270 150-290L140-250Q120-220 112-180Z"), mane);
        p.Stroke(Line(150, -280, 190, -240), d.Pick(Red, Gold, Teal), 5);
        // The tassels step 10 across and 10 down, matching the strap's slope, and hang 8 below it;
        // their colour is a separate pick and may differ from the strap's.
        p.Fill(Many(3, i => Circle(160 + i * 10, -262 + i * 10, 5)), d.Pick(Red, Gold));
        p.Eye(168, -264, 3.5f);
    }
}
