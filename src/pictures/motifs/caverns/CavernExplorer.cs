/*
 * Draws a figure in one of two poses, with the sketching flag choosing the legs, the right arm,
 * the prop and the height of the body. Legs and boots are drawn from the ground, the torso, arms
 * and prop in a raised frame, and the head in a second frame nested in that one. Moving the outer
 * frame therefore carries the head along but leaves the legs behind.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A young explorer in a pith helmet and a satchel: holding up a torch to the wall, or kneeling to sketch.</summary>
internal sealed class CavernExplorer(bool sketching = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, hair, coat, satchel) = (d.Pick(Peach, 0xE0A27A, 0xB87450, 0x8A5238), d.Pick(Bark, Ink.Lighter(0.1f), Orange.Darker(0.1f), Gold), d.Pick(Teal, Coral, Green, Violet), d.Pick(Wood, Red.Darker(0.1f)));
        p.Shadow(80);
        if (sketching)
        {
            p.Fill(Curve(-30, -100, -20, -40, 40, -30).Limb(28, 24) | Curve(20, -100, 30, -50, 20, 0).Limb(28, 24), Navy.Lighter(0.2f)).Shade(0.2f);
            p.Fill(Oval(40, -28, 20, 10) | Oval(26, -4, 22, 10), Bark);
        }
        else
        {
            p.Fill(Curve(-16, -120, -20, -60, -24, 0).Limb(28, 24) | Curve(16, -120, 20, -60, 24, 0).Limb(28, 24), Navy.Lighter(0.2f)).Shade(0.2f);
            p.Fill(Oval(-26, -6, 22, 10) | Oval(28, -6, 22, 10), Bark);
        }

        // Kneeling lowers this frame by 20. The coat's hem, at 0 here, lands at -90 or -110, just
        // below the tops of the legs at -100 or -120, so no gap shows at the waist.
        using (p.At(0, sketching ? -90 : -110))
        {
            p.Fill(Box(-64, -120, 30, 60, 10), satchel).Round();
            p.Fill(Svg("M-40-130C-54-90-50-30-40 0H40C50-30 54-90 40-130Z"), coat).With(Line(-40, -130, 40, -20).Thick(8), satchel).Shade(0.15f);
            // The hand takes its x from this curve's right edge, so the arm should end at its
            // rightmost point. Its height is typed in separately, as -70 or -186, and has to
            // follow the curve's end by hand.
            var right = sketching ? Curve(36, -120, 70, -90, 80, -70) : Curve(36, -120, 70, -150, 80, -190);
            p.Fill(Curve(-36, -120, -50, -80, -30, -50).Limb(22, 18) | right.Limb(22, 18), coat.Lighter(0.1f)).Shade(0.2f);
            if (sketching)
            {
                p.Fill(Box(60, -100, 60, 44, 4).Turned(-20, 90, -78), White).Lines(Curve(72, -86, 90, -96, 104, -80), Red, 3);
            }
            else
            {
                p.Fill(Box(74, -300, 14, 120, 5).Turned(14, 80, -190), Wood);
                p.LampFlame(54, -316, 24, 5);
            }

            p.Fill(Circle(-30, -48, 11) | Circle(right.Bounds.Right - 4, sketching ? -70 : -186, 11), skin);
            p.Part();
            using (p.At(0, -150))
            {
                p.Fill(Oval(0, -36, 36, 38), skin).Shade(0.12f);
                p.Fill(Svg("M-36-36C-44 0-30 20-20 24C-24 0-26-20-20-30Z") | Circle(-34, 0, 12), hair);
                p.Eye(-10, -40, 4.5f);
                p.Eye(16, -40, 4.5f);
                p.Fill(Circle(-20, -26, 6) | Circle(26, -26, 6), Coral.Alpha(0.45f));
                p.Stroke(Curve(-6, -20, 4, -14, 12, -20), Bark, 3);
                p.Fill(Svg("M-40-56C-40-100 40-100 40-56Z") | Oval(0, -56, 54, 10), d.Pick(Straw, Cream.Mix(Straw, 0.5f))).Lines(Line(-38, -62, 38, -62), Bark, 4).Model();
            }
        }
    }
}
