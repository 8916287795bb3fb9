/*
 * Paints the stall from back to front in three parts: posts, back wall and jars, then the counter
 * with its gumdrops, then the awning over the tops of the posts. The awning colour is shared by
 * the post stripes, canopy and scallops. Jar colours come from one shuffle, while each loose
 * gumdrop draws its own.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A market stall under a scalloped candy-striped awning, its counter heaped with gumdrops and jars.</summary>
internal sealed class GumdropStall : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (awning, wood) = (d.Pick(Confection.Cherry, Teal, Violet, Orange, Blue), d.Pick(Confection.Caramel, Confection.Biscuit.Darker(0.1f)));
        p.Shadow(150);
        p.Fill(Box(-150, -300, 16, 300, 4) | Box(134, -300, 16, 300, 4), White).Striped(SKRect.Create(-150, -300, 300, 300), awning, 10, 40).Round();
        p.Fill(Box(-130, -260, 260, 120, 4), Confection.Vanilla.Darker(0.05f));
        var jars = d.Shuffled(Confection.Drops);
        for (var i = 0; i < 4; i++)
        {
            var x = -96 + i * 64f;
            p.Fill(Box(x - 22, -220, 44, 60, 10), Azure.Lighter(0.55f)).With(Many(6, k => Circle(x - 10 + k % 2 * 20, -172 - k / 2 * 16, 9)), jars[i]).Round(0.2f);
            // The lid takes the colour four slots after the sweets, so the four jars need at least
            // eight colours; the palette has nine.
            p.Fill(Box(x - 20, -228, 40, 10, 4), jars[i + 4]);
        }

        p.Part();
        var top = Box(-170, -140, 340, 30, 6);
        p.Fill(Box(-160, -120, 320, 120, 6), wood).Lines(Many(5, i => Line(-160 + i * 64, -120, -160 + i * 64, 0)), wood.Darker(0.25f), 3).Round(0.3f);
        p.Fill(top, wood.Lighter(0.2f)).Shade(0.3f);
        // Nine drops stand 36 apart along the counter top at y = -140; the next loop adds five
        // more, 26 higher.
        for (var i = 0; i < 9; i++)
        {
            p.Drop(-144 + i * 36, -140, 18, d.Pick(Confection.Drops));
        }

        for (var i = 0; i < 5; i++)
        {
            p.Drop(-110 + i * 52, -166, 17, d.Pick(Confection.Drops));
        }

        p.Part();
        var canopy = Svg("M-190-300L-160-380H160L190-300Z");
        // Each stripe widens from 32 at the top to 64 at the hem, and the step grows from 64 to
        // 68, so the stripes splay with the canopy.
        p.Fill(canopy, White).With(Many(6, i => Poly(-160 + i * 64, -380, -128 + i * 64, -380, -126 + i * 68, -300, -190 + i * 68, -300)), awning).Shade(0.2f);
        // The box starts at y = -300 and cuts the circles to their lower halves, leaving a
        // scalloped edge below the hem.
        p.Fill(Many(6, i => Circle(-158 + i * 63, -298, 32)) & Box(-200, -300, 400, 34), awning.Darker(0.1f)).With(Many(6, i => Circle(-158 + i * 63, -296, 10)), White.Alpha(0.6f)).Shade(0.2f);
    }
}
