/*
 * Builds the animal from back to front, with legs, body, head and then the optional extras. The
 * two flags are independent: swimming trades shadow and legs for a waterline, and rider adds a
 * bird.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A capybara, square-snouted and calm, sometimes with a bird riding on its back.</summary>
internal sealed class JungleCapybara(bool rider = false, bool swimming = false) : Motif
{
    public override void Draw(Pen p)
    {
        var fur = p.Dice.Pick(Wood.Mix(Bark, 0.35f), Wood.Mix(Straw, 0.2f), Bark.Mix(Wood, 0.5f));
        if (!swimming)
        {
            p.Shadow(100);
            // The far legs are darker and come first, then the near pair, and the body painted
            // next covers the tops of all four.
            p.Fill(Box(-70, -40, 24, 40, 10) | Box(36, -40, 24, 40, 10), fur.Darker(0.3f));
            p.Fill(Box(-46, -38, 24, 38, 10) | Box(58, -38, 22, 38, 10), fur.Darker(0.15f));
        }

        var body = Svg("M-96-50C-100-100-60-124-10-124C40-124 70-114 84-96L90-60C88-34 60-26 20-26H-60C-84-26-94-36-96-50Z");
        p.Fill(body, fur).Lines(Many(10, i => Svg("M0 0q8 4 16 0").Moved(-80 + i * 15, -100 + i % 3 * 22)), fur.Darker(0.22f), 2).Model();
        using (p.At(0, 0))
        {
            p.Fill(Svg("M60-112C80-136 126-132 138-110L144-70C144-56 126-50 108-52L70-60Z"), fur.Lighter(0.05f)).With(Box(122, -98, 24, 34, 10), fur.Darker(0.25f)).Shade(0.12f);
            p.Fill(Oval(74, -126, 10, 8), fur.Darker(0.3f)).With(Oval(74, -124, 5, 4), Pink.Darker(0.2f));
            p.Fill(Oval(136, -88, 3, 5), Ink);
            p.Eye(102, -108, 4.4f);
        }

        // The waterline has to follow body and head to cross in front of them, and it precedes the
        // bird, which stays clear of it.
        if (swimming)
        {
            p.Waterline(110);
        }

        if (rider)
        {
            p.Part();
            // The bird is drawn around its own origin on the back: its feet end at y 2, which
            // lands at -120, just inside the body's top edge at -124. Its colour is rolled only
            // when there is a rider.
            using var bird = p.At(-10, -122);
            var plume = p.Dice.Pick(Gold, Azure, Red);
            p.Fill(Svg("M-30-20C-30-44 0-50 12-36L30-30L14-24C8-8-20-4-30-20Z"), plume).With(Svg("M-26-26C-10-18 4-22 8-28"), plume.Darker(0.3f)).Model();
            p.Fill(Poly(-30, -22, -52, -14, -32, -12), plume.Darker(0.2f));
            p.Eye(4, -36, 2.6f);
            p.Stroke("M-10-8V2M-2-8V2", Bark, 2.4f);
        }
    }
}
