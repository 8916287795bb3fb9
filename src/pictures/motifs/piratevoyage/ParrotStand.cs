/*
 * Paints the stand with its dish and hanging toy, then the bird over it from tail to head. The
 * plumage colours are rolled as one set, and one wood colour serves base, pole and bar.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The captain's parrot on a T-shaped perch stand, wings half open as it bobs and chatters, a cracker in its claw.</summary>
internal sealed class ParrotStand : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (body, wing, tail) = d.Pick((Red, Blue, Gold), (Green, Red, Azure), (Azure, Gold, Navy));
        var wood = d.Pick(Wood, Bark.Lighter(0.2f));
        p.Shadow(90);
        p.Fill(Oval(0, -8, 80, 14), wood.Darker(0.2f)).Shade(0.3f);
        p.Fill(Box(-8, -340, 16, 334), wood).Round();
        p.Fill(Box(-110, -352, 220, 16, 8), wood).Round();
        p.Fill(Oval(90, -330, 22, 10), Cream).Lines(Oval(90, -330, 22, 10), Azure, 3);
        p.Stroke("M-100-336V-300", Bark, 2);
        p.Fill(Oval(-100, -292, 16, 10), Orange).Shade(0.3f);
        // The tail follows the bar, so it hangs in front of it down to y -236.
        p.Fill("M-34-380Q-50-300-70-240L-56-236Q-30-300-20-370Z", tail).Shade(0.2f);
        p.Fill("M-40-440Q-50-380-20-350Q10-340 26-360Q44-410 20-460Z", body).Shade(0.16f).Shine(0.06f);
        p.Fill("M-36-430Q-90-440-100-400Q-70-410-60-380Q-40-380-22-380Z", wing).With(Many(3, i => Leaf(-92 + i * 18, -402 - i * 6, -50 + i * 10, -416, 5)), wing.Lighter(0.3f)).Shade(0.2f);
        // The claws span y -356 to -342 and so overlap the bar's top edge at -352, which makes the
        // bird grip it.
        p.Fill(Box(-14, -356, 6, 14, 3) | Box(6, -356, 6, 14, 3), Slate);
        // Whole-number remainder and division turn i into a two by two grid: holes at x 28 and 38,
        // y -396 and -388.
        p.Fill(Box(24, -400, 20, 16, 3), Straw).With(Many(4, i => Circle(28 + i % 2 * 10, -396 + i / 2 * 8, 1.5f)), Bark);
        p.Stroke("M16-400Q28-396 30-390", body, 8);
        // The head's frame stays open until Draw returns, so eye, cheek and both halves of the
        // beak turn with it.
        using var head = p.At(6, -476, d.Near(10, 8));
        p.Fill(Circle(0, 0, 28), body).Shade(0.14f);
        p.Fill(Oval(12, -2, 13, 11), Cream);
        p.Eye(12, -4, 5);
        p.Fill("M20-12Q46-14 42 18Q38 8 24 8Z", Ink.Lighter(0.2f)).Shine(0.2f);
        p.Fill("M22 14Q34 26 40 20L24 8Z", Ink.Lighter(0.4f));
    }
}
