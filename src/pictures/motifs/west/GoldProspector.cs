/*
 * Draws one of two poses, chosen by the constructor flag, from a shared set of colours. The
 * branches differ in limbs, clothing shapes and tools, and both end by calling the local Head
 * function, which places the same face, beard and hat at the position and tilt it is given.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An old prospector with a white beard: kneeling to swirl a pan for gold, or marching with a pick on his shoulder.</summary>
internal sealed class GoldProspector(bool panning = true) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // All the picks are made before the branch, so neither pose takes more colours from the
        // dice than the other.
        var (skin, shirt, pants, hat) = (d.Pick(WestTouches.Skins), d.Pick(Red, Blue, Gold.Darker(0.15f), Plum), d.Pick(WestTouches.Leather, Slate, Bark.Lighter(0.1f)), d.Pick(Straw.Darker(0.2f), Bark, Slate.Darker(0.2f)));
        p.Shadow(80);
        if (panning)
        {
            p.Fill(Curve(-40, -70, -60, -30, -70, -6).Limb(24, 20) | Curve(-20, -60, 20, -50, 40, -10).Limb(24, 20), pants).Shade(0.16f);
            p.Fill(Svg("M-90 0V-16H-60Q-56-8-56 0Z"), Bark.Darker(0.2f));
            p.Fill(Svg("M-44-60Q-50-130-10-146Q26-140 30-70Q0-56-44-60Z"), shirt).With(Svg("M-40-130L-20-60M10-140L14-64"), pants.Darker(0.2f)).Shade(0.16f);
            p.Stroke("M-20-130Q10-100 50-80M16-126Q50-110 90-84", shirt, 15);
            p.Fill(Oval(74, -74, 50, 12), Slate.Lighter(0.1f)).With(Oval(74, -78, 38, 7), Azure.Darker(0.2f)).With(Circle(70, -79, 4) | Circle(84, -77, 3), WestTouches.Nugget).Model();
            // Comes after the pan so that the hands lie over its edge. The sleeves end at x = 50
            // and 90, beside them.
            p.Fill(Circle(50, -80, 8) | Circle(94, -84, 8), skin);
            // The tilt of 20 bends the head towards the pan; the marching pose passes 0.
            Head(0, -172, 20);
        }
        else
        {
            p.Stroke("M-12-100L-20-12M12-100L24-12", pants, 22);
            p.Fill(Svg("M-34 0V-18H-10Q-2-10-2 0Z") | Svg("M12 0V-18H36Q46-10 46 0Z"), Bark.Darker(0.2f));
            p.Fill("M-30-100L-32-170Q0-182 32-170L30-100Z", shirt).With(Svg("M-22-172L-14-100M22-172L14-100"), pants.Darker(0.2f)).Shade(0.16f);
            // Drawn after the shirt and before the sleeves, so the handle crosses the chest but
            // passes behind the arms.
            p.Stroke("M-60-250L70-150", WestTouches.Timber, 8);
            p.Fill("M-96-236Q-70-280-30-262L-40-250Q-70-260-88-230Z", Steel.Darker(0.1f)).Shade(0.2f);
            p.Stroke("M-30-170Q-44-140-20-110M28-168Q40-196 20-212", shirt, 15);
            p.Fill(Circle(-18, -110, 8) | Circle(18, -214, 8), skin);
            Head(0, -206, 0);
        }

        void Head(float x, float y, float tilt)
        {
            // Coordinates below are relative to the head's own origin. The placement lasts until
            // the function returns and is then disposed.
            using var head = p.At(x, y, tilt);
            p.FrontierFace(0, 0, skin, 25);
            p.Fill(Svg("M-22 6Q-20 50 4 54Q28 50 28 6Q16 16 4 14Q-10 16-22 6Z"), White.Darker(0.05f)).Shade(0.15f);
            // The mouth follows the beard, which would otherwise cover part of it.
            p.Fill(Oval(6, 16, 4, 3), Coral.Darker(0.2f));
            p.Fill("M-40-8Q0-18 40-8Q30 0-40-8Z", hat.Darker(0.1f));
            p.Fill("M-24-10Q-24-44 0-46Q24-44 24-10Z", hat).Shade(0.2f);
        }
    }
}
