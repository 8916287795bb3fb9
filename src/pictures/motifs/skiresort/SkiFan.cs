/*
 * Builds one standing figure and varies it by pose. Pose 4 first lays down the sledge and rope and
 * sets a lean, which the legs and upper body then use. The upper body is drawn in a tilted frame
 * at the hips, and the closing switch adds the arms and whatever they hold, back in the figure's
 * own coordinates.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Someone standing about in the snow in a puffy jacket and bobble hat: 0 waving a flag, 1 skis on the shoulder, 2 holding a steaming mug, 3 cheering, 4 pulling a sledge.</summary>
internal sealed class SkiFan(int pose = 0) : Motif
{
    /// <summary>
    /// The flag waver and the cheering fan bob; the other poses rock.
    /// </summary>
    public override Movement Movement => pose is 0 or 3 ? Movement.Bob : Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (jacket, trousers, hat) = p.Outfit();
        var skin = d.Pick(SkiKit.Skins);
        p.Shadow(pose == 4 ? 130 : 70);
        if (pose == 4)
        {
            p.Stroke("M30-100Q80-60 120-30", Ink, 3);
            p.Fill(Box(110, -44, 110, 16, 5), Wood).Lines("M130-44V-28M160-44V-28M190-44V-28", Bark, 3).Shine();
            p.Stroke("M104-18H214Q236-20 230-44", Slate, 6);
            p.Fill(Box(136, -84, 60, 40, 8), d.Pick(Red, Gold, Blue)).Shade();
        }

        // With a lean of 14 the rear foot moves back from x = -16 to -23 and the front foot
        // forward from 14 to 28. Any other pose leaves both where they are.
        var lean = pose == 4 ? 14f : 0f;
        p.Stroke(Line(-10, -90, -16 - lean * 0.5f, -10), trousers, 22);
        p.Stroke(Line(10, -90, 14 + lean, -10), trousers.Lighter(0.12f), 22);
        p.Fill(Box(-32, -18, 34, 18, 7) | Box(-2 + lean, -18, 36, 18, 7), Bark.Darker(0.2f)).Shine();
        // The origin here is the hip, so the shoulders at local y = -88 lie at about -172 in the
        // figure when it is upright. The lean turns jacket, scarf, face and hat as one.
        using (p.At(0, -84, lean))
        {
            p.Fill("M-32 8C-38-30-30-86 0-88S38-30 32 8Q0 16-32 8Z", jacket).Lines(Many(3, i => Curve(-34, -18 - i * 24, 0, -12 - i * 24, 34, -18 - i * 24)), jacket.Darker(0.15f), 3)
                .With(Box(-2, -84, 5, 92), Cream.Alpha(0.5f)).Shade();
            p.Fill(Leaf(-6, -80, -40, -40, 16, 4), d.Pick(Red, Gold, Teal, White));
            p.RosyFace(2, -116, skin, 28);
            p.Fill("M-28-120Q-28-152 2-152Q30-152 30-120Z", hat).With(Box(-29, -130, 60, 10), hat.Lighter(0.4f)).Shade(0.2f);
            p.Fill(Puff(2, -156, 12, 11, 7, d), Cream);
        }

        // The arms come after the tilted frame has closed, so their shoulder points are fixed and
        // do not follow the lean by themselves.
        switch (pose)
        {
            case 0:
                p.Stroke("M-20-150L-40-98", jacket.Darker(0.15f), 15);
                p.Stroke("M20-150L50-200", jacket.Lighter(0.1f), 15);
                p.Stroke("M52-196V-300", Wood, 4);
                p.Fill("M54-300Q90-310 124-294Q104-276 124-258Q90-270 54-262Z", d.Pick(Red, Blue, Gold, Green)).With("M54-288Q90-296 124-282V-272Q90-284 54-276Z", White).Shade(0.2f);
                p.Fill(Circle(52, -204, 9), skin);
                break;
            case 1:
                p.Stroke("M-20-150L-34-100", jacket.Darker(0.15f), 15);
                // The skis are drawn between the two arms, so the near arm and its hand lie over
                // them.
                p.SkiBoard(-120, -186, 230, d.Pick(Gold, Lime, Pink, Azure), -18);
                p.SkiBoard(-118, -176, 230, d.Pick(Gold, Lime, Pink, Azure), -18);
                p.Stroke("M20-150L40-190", jacket.Lighter(0.1f), 15);
                p.Fill(Circle(40, -192, 9), skin);
                break;
            case 2:
                p.Stroke("M-20-150L-34-100", jacket.Darker(0.15f), 15);
                p.Stroke("M20-150L44-120L40-150", jacket.Lighter(0.1f), 15);
                p.Fill("M28-176H60L56-146H32Z", d.Pick(Red, Teal, Gold)).Round();
                p.Vapour(44, -184, 0.6f);
                // The hand follows the mug so that it appears to grip it from the front.
                p.Fill(Circle(38, -152, 9), skin);
                break;
            case 3:
                p.Stroke("M-20-150L-50-210", jacket.Darker(0.15f), 15);
                p.Stroke("M20-150L50-214", jacket.Lighter(0.1f), 15);
                p.Fill(Circle(-52, -214, 10) | Circle(52, -218, 10), hat.Darker(0.2f));
                break;
            // Takes pose 4 and any number without a case. Such a number gets these arms but no
            // sledge, because the sledge is tested for separately above.
            default:
                p.Stroke("M-20-150L-20-100", jacket.Darker(0.15f), 15);
                p.Stroke("M26-146L40-100", jacket.Lighter(0.1f), 15);
                p.Fill(Circle(40, -100, 9), hat.Darker(0.2f));
                break;
        }
    }
}
