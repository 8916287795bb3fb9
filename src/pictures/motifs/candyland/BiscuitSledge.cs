/*
 * Draws the sledge in three parts: runners with struts, then the two riders, then the deck with
 * its back rail. The riders are painted before the deck, which covers their lower edges so that
 * they seem to sit in it. Each rider has its own frame with its seat at y = 0.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A sledge of wafer on candy-cane runners, carrying a bear in a scarf and a gingerbread friend down the slope.</summary>
internal sealed class BiscuitSledge : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (fur, scarf, stripe) = (d.Pick(Wood, Confection.Caramel, Bark.Lighter(0.25f)), d.Pick(Confection.Cherry, Teal, Violet, Blue), d.Pick(Confection.Cherry, Green));
        p.Shadow(170);
        // Thickening turns the line into an outline that can be filled, and its bounds then give
        // the area for the stripes.
        var runner = Svg("M-150-10H140Q180-10 180-50Q180-74 160-74").Thick(14);
        p.Fill(runner, White).Striped(runner.Bounds, stripe, 7, 40).Round(0.2f);
        // The struts stand at -110, -10 and 90; their tops end at -40, behind the deck that is
        // painted later.
        p.Stroke(Many(3, i => Line(-110 + i * 100, -10, -110 + i * 100, -40)), Confection.Chocolate, 8);
        p.Part();
        using (p.At(-60, -60))
        {
            p.Fill(Oval(0, -60, 58, 60), fur).With(Oval(10, -44, 36, 36), fur.Lighter(0.5f)).Shade(0.16f);
            p.Fill(Box(-50, -118, 100, 22, 10) | Poly(20, -108, 50, -60, 34, -56, 10, -100), scarf).Shade(0.2f);
            // Nested in the bear's frame, so the head sits at (-54, -210) on the sledge. It is
            // released before the outer frame at the end of the block.
            using var head = p.At(6, -150);
            p.Both(() => p.Fill(Circle(34, -30, 15), fur));
            p.Fill(Oval(0, 0, 46, 40), fur).With(Oval(4, 12, 20, 15), fur.Lighter(0.5f)).Shade(0.14f);
            p.Fill(Oval(4, 4, 7, 5), Ink);
            p.Eye(-14, -6, 4.5f);
            p.Eye(20, -6, 4.5f);
            p.Fill(Box(-44, -40, 88, 18, 9) | Circle(0, -52, 14), scarf.Lighter(0.2f)).Shade(0.2f);
        }

        // At a scale of 0.8 the 110-tall body comes out 88 tall.
        using (p.At(70, -60, 0, 0.8f))
        {
            var crust = Confection.Gingerbread;
            p.Fill(Box(-28, -110, 56, 110, 20) | Circle(0, -150, 36) | Curve(-20, -90, -54, -130).Limb(26, 22) | Curve(20, -90, 60, -140).Limb(26, 22), crust).Shade(0.12f);
            p.Eye(-12, -156, 5);
            p.Eye(12, -156, 5);
            p.Stroke("M-14-138Q0-126 14-138", Confection.Vanilla, 3.5f);
            p.Fill(Many(2, i => Circle(0, -80 + i * 24, 6.5f)), d.Pick(Confection.Drops)).Model();
        }

        p.Part();
        var deck = Box(-170, -72, 330, 40, 12);
        p.Fill(deck, Confection.Biscuit).Lines(Many(12, i => Line(-170 + i * 28, -72, -170 + i * 28, -32)), Confection.Caramel.Darker(0.1f), 3).Lines(Line(-170, -52, 160, -52), Confection.Caramel.Darker(0.1f), 3).Round(0.3f);
        p.Stroke(Svg("M-170-60Q-210-80-200-120"), Confection.Chocolate, 8);
    }
}
