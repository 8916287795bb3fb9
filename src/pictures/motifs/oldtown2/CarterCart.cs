/*
 * Draws a loaded cart and its driver, then opens a new part for the horse and paints it over the
 * ends of the shaft and reins. A random count picks one of three loads, which goes on after the
 * cart's side and before the driver. The hide colour is chosen once and its darker shades are
 * derived from that pick, so legs, mane and body belong together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A carter on his loaded cart behind a stout horse, coming in to town.</summary>
internal sealed class CarterCart : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (coat, hide, box) = (d.Pick(Blue, Green, Brick), d.Pick(Bark, Wood, Ink.Lighter(0.1f), Bark.Darker(0.3f)), d.Pick(Teal, Red, Wood));
        p.Shadow(120);
        p.Fill(Box(-126, -104, 120, 44, 4), box).Lines("M-126-90H-6M-126-76H-6", box.Darker(0.2f), 2.5f).With(Box(-126, -104, 120, 6), box.Lighter(0.2f)).Shade(0.15f);
        // Values other than 0 and 1 fall to the last branch, so the cart is loaded whatever number
        // comes up.
        switch (d.Count(0, 3))
        {
            case 0:
                // The intersection cuts the straw off at y -104, the cart's top edge, so it does
                // not spill down the side.
                p.Fill(Puff(-66, -116, 58, 24, 9, d) & Box(-130, -160, 130, 56), Straw).Lines("M-110-108Q-90-126-70-110M-60-112Q-40-130-20-108", Straw.Darker(0.2f), 2).Shade(0.12f);
                break;
            case 1:
                foreach (var x in new[] { -104f, -72f, -40f })
                {
                    p.Fill(Box(x - 14, -140, 28, 36, 8), Wood).Lines(Many(2, j => Line(x - 14, -130 + j * 16, x + 14, -130 + j * 16)), Steel.Darker(), 3).Round();
                }

                break;
            default:
                p.Fill(Many(7, i => Circle(-112 + i * 16, -108 - i % 2 * 12, 13)), Green).With(Many(7, i => Circle(-114 + i * 16, -111 - i % 2 * 12, 5)), Lime).Model();
                break;
        }

        p.Stroke("M-8-76L70-92", Bark.Darker(), 5);
        p.SpokedWheel(-62, -36, 36, Wood.Darker(0.15f));
        p.Fill(Box(-36, -118, 30, 10, 3), Bark);
        p.Stroke("M-10-106L2-78L14-70", Navy, 12);
        p.Fill("M-34-152Q-22-158-10-152Q-4-132-8-110H-36Q-40-132-34-152Z", coat).Shade(0.2f);
        p.Stroke("M-12-146Q6-134 22-118", coat.Darker(0.15f), 10);
        p.Stroke("M24-118Q60-110 92-112", Bark.Darker(0.2f), 1.6f);
        p.Fill(Circle(24, -118, 6), Stroller.Skin(d));
        using (p.At(-22, -172, d.Near(4, 4), 1))
        {
            Stroller.Head(p, Stroller.Skin(d), false, d.Pick(Straw, Bark, Ink));
        }

        p.Part();
        var (x0, x1) = (54, 118);
        // The far pair comes first so the near pair can overlap it, and the flag also darkens the
        // far legs and hooves.
        foreach (var (x, back) in new[] { (x0, true), (x1, true), (x0 + 10, false), (x1 - 6, false) })
        {
            p.Stroke(Curve(x, -70, x + (back ? -4 : 4), -38, x + (back ? -2 : 6), -6), hide.Darker(back ? 0.22f : 0), 11);
            // The hoof shifts with the leg's lower end: a near leg at 64 ends at x 70 and its hoof
            // spans 63 to 78.
            p.Fill(Box(x - 7 + (back ? -2 : 6), -9, 15, 9, 2), back ? Ink : Cream);
        }

        p.Fill(Svg("M44-82Q40-110 74-112Q108-114 126-100L150-140Q160-152 172-146L180-120Q176-114 166-116L140-86Q132-64 104-64H64Q44-64 44-82Z"), hide)
            .With(Svg("M150-140Q160-152 172-146L180-120Q176-114 166-116Z"), hide.Darker(0.1f)).Model();
        p.Fill("M146-140Q138-152 150-162Q148-150 156-146Z", hide.Darker(0.3f));
        p.Fill("M46-96Q22-90 26-56Q34-72 44-80Z", hide.Darker(0.3f));
        p.Stroke("M132-130Q128-96 142-88", d.Pick(Red, Gold), 9);
        p.Stroke("M132-104L86-102", Bark.Darker(), 3);
        p.Fill(Circle(164, -134, 3), Ink);
        p.Fill(Svg("M150-150Q140-158 136-168Q150-164 156-150Z"), hide.Darker(0.3f));
    }
}
