/*
 * Draws a miner in one of four poses. The pose first sets the legs and the height and tilt of the
 * body, then a switch gives the two arm curves and a tool number. Torso, arms and tool share one
 * frame with the head nested in it, so they lean as one, while legs and boots stay on the ground
 * outside it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cheerful miner in a lamp-lit hard hat: holding up a lantern, swinging a pick, pushing a load, or sitting for a bite.</summary>
internal sealed class CavernMiner(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, overall, shirt, hat) = (d.Pick(Peach, 0xE0A27A, 0xB87450, 0x8A5238), d.Pick(Blue, Navy.Lighter(0.15f), Forest, Brick), d.Pick(Red, Gold, Teal, Coral), d.Pick(Gold, Lemon, Orange));
        var beard = d.Pick<Colour>(0xC46A3A, 0x6A4A36, 0xE8E0D8, 0x3A2C28);
        p.Shadow(80);
        if (pose == 3)
        {
            p.Fill(Box(-70, -70, 140, 70, 10), CavernTouches.Timber).Lines(Line(-70, -40, 70, -40), CavernTouches.Timber.Darker(0.3f), 3).Shade(0.2f);
            p.Fill(Curve(-20, -110, 50, -110, 60, -10).Limb(30, 28, 26), overall).Shade(0.2f);
            p.Fill(Oval(70, -6, 22, 10), Bark);
        }
        else
        {
            var (l, r) = pose == 2 ? (Curve(-10, -120, -40, -60, -60, 0), Curve(10, -120, 30, -60, 40, 0)) : (Curve(-18, -120, -22, -60, -26, 0), Curve(18, -120, 22, -60, 26, 0));
            p.Fill(l.Limb(30, 28, 26) | r.Limb(30, 28, 26), overall).Shade(0.2f);
            // Pushing spreads the boots to x -62 and 44, to keep them under legs that end at -60
            // and 40; the other standing poses use -30 and 30.
            p.Fill(Oval(-30 + (pose == 2 ? -32 : 0), -6, 22, 10) | Oval(30 + (pose == 2 ? 14 : 0), -6, 22, 10), Bark);
        }

        var lean = pose == 2 ? 24f : 0f;
        // The frame sits at the hips: 70 up when seated, level with the top of the timber,
        // otherwise 110, which tucks the tops of the legs at -120 under the overall.
        using (p.At(0, pose == 3 ? -70 : -110, lean))
        {
            p.Fill(Svg("M-46-130C-60-90-54-30-40 0H40C54-30 60-90 46-130Z"), shirt).Shade(0.15f);
            p.Fill(Svg("M-36-90H36L40 0H-40Z") | Box(-30, -130, 12, 50) | Box(18, -130, 12, 50), overall).With(Box(-16, -70, 32, 26, 5), overall.Darker(0.15f)).Round(0.25f);
            // Tool numbers are not pose numbers: 1 is the pick, 2 a small red box, 3 the lantern
            // and 0 nothing. A pose outside 1 to 3 gets the lantern.
            var (left, right, tool) = pose switch
            {
                1 => (Curve(-40, -120, -10, -170, 30, -200), Curve(40, -120, 50, -170, 40, -200), 1),
                2 => (Curve(-40, -120, 0, -90, 50, -80), Curve(40, -120, 70, -110, 80, -90), 0),
                3 => (Curve(-40, -120, -30, -70, 10, -70), Curve(40, -120, 70, -120, 64, -160), 2),
                _ => (Curve(-40, -120, -56, -70, -40, -40), Curve(40, -120, 80, -150, 90, -190), 3),
            };
            p.Fill(left.Limb(24, 20) | right.Limb(24, 20), shirt).Shade(0.2f);
            if (tool == 1)
            {
                p.Stroke(Line(36, -200, 10, -60), Wood, 10);
                p.Fill(Svg("M-40-200Q36-250 110-190Q40-220-40-188Z").Moved(0, 0), Steel).Shine(0.1f, 0.4f);
            }
            else if (tool == 2)
            {
                p.Fill(Box(48, -190, 32, 28, 6), Red).With(Box(48, -176, 32, 6), White).Round();
            }
            else if (tool == 3)
            {
                p.Stroke(Curve(90, -190, 90, -210), CavernTouches.Iron, 4);
                p.Fill(Box(76, -190, 28, 40, 8), CavernTouches.Brass).With(Box(80, -184, 20, 28, 4), Lemon).Round();
                p.LampFlame(90, -168, 8);
            }

            // Hands are placed from the edges of the arm curves, not their end points, so changing
            // any point of an arm can move its hand. In the default pose the right arm ends at 90,
            // -190 and its hand lands at 84, -184, by the lantern.
            p.Fill(Circle(left.Bounds.Left + 6, left.Bounds.Bottom - 4, 12) | Circle(right.Bounds.Right - 6, pose == 2 ? right.Bounds.Bottom - 6 : right.Bounds.Top + 6, 12), skin);
            p.Part();
            using (p.At(0, -150))
            {
                p.Fill(Oval(0, -40, 40, 44), skin).Shade(0.12f);
                p.Fill(Svg("M-36-30C-40 10-20 34 0 36C20 34 40 10 36-30C20-14-20-14-36-30Z"), beard).Shade(0.2f);
                p.Fill(Oval(8, -34, 8, 6), skin.Darker(0.15f));
                p.Eye(-12, -48, 4.5f);
                p.Eye(18, -48, 4.5f);
                p.Fill(Circle(-22, -36, 6) | Circle(30, -36, 6), Coral.Alpha(0.45f));
                p.HardHat(2, -66, 1.05f, hat);
            }
        }
    }
}
