/*
 * Builds the ox facing right, from legs through body, hump and head to the yoke and tail. One
 * picked coat colour is lightened, darkened or mixed for the other parts of the hide, so a new
 * coat needs no other change.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A humped ox with a wooden yoke on its neck, ready to walk its round at the wheel or draw the plough.</summary>
internal sealed class NileOx : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var coat = d.Pick(Wood.Lighter(0.1f), Bark.Lighter(0.2f), Straw.Mix(Wood, 0.5f));
        p.Shadow(150);
        // The darker pair at x = -110 and 70 comes first and reads as the far side; the plain pair
        // at -80 and 100 then overlaps it. The body follows and covers the leg tops.
        foreach (var (x, dark) in new[] { (-110f, 0.2f), (70f, 0.2f), (-80f, 0), (100f, 0) })
        {
            p.Fill(Curve(x, -100, x + 4, -50, x, 0).Limb(18, 12, 12), coat.Darker(dark)).With(Oval(x, -4, 12, 6), Ink);
        }

        p.Fill(Svg("M-160-100Q-170-190-80-196Q40-206 110-190Q150-170 140-110Q120-80-140-90Z"), coat).With(Oval(-10, -100, 110, 16), coat.Lighter(0.25f)).Model();
        p.Fill(Oval(70, -200, 44, 30), coat.Darker(0.08f)).Shade(0.2f);
        p.Fill(Svg("M120-190Q170-200 200-160Q214-120 196-100Q170-96 150-120Q126-150 120-190Z"), coat).With(Oval(196, -112, 16, 12), Pink.Mix(coat, 0.5f)).Shade(0.2f);
        p.Fill(Svg("M150-186Q140-230 170-250Q160-220 166-190Z") | Svg("M176-180Q200-220 230-222Q204-200 190-172Z"), Cream.Mix(Straw, 0.4f)).Shade(0.2f);
        p.Fill(Leaf(140, -176, 110, -160, 10), coat.Darker(0.15f));
        p.Eye(176, -160, 4);
        // The yoke comes after body, hump and head so that it lies across the neck instead of
        // being hidden by them.
        p.Fill(Box(90, -214, 20, 110, 6), Bark).With(Box(84, -220, 32, 14, 4), Bark.Darker(0.2f)).Shade(0.2f);
        p.Stroke(Curve(-160, -150, -190, -110, -180, -60), coat.Darker(0.2f), 6);
    }
}
