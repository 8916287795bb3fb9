/*
 * Picks one set of clothes, then paints one of three poses around the shared local functions Torso
 * and Head. Pose 2 is seated and returns early; the other poses share standing legs and differ in
 * the arms, the hat and the lasso. In each pose the torso goes before the arms and the head comes
 * last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cowhand in chaps and a wide hat: twirling a lasso, waving the hat high, or sitting on a crate with a guitar.</summary>
internal sealed class Cowhand(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Picked once before any branching, because the limbs and both local functions use these
        // colours and must match.
        var (skin, shirt, vest, hat, scarf) = (d.Pick(WestTouches.Skins), d.Pick(WestTouches.Shirts), d.Pick(WestTouches.Leather, Bark, WestTouches.Charcoal.Lighter(0.2f)), d.Pick(WestTouches.Hats), d.Pick(Red, Teal, Gold, Blue));
        var jeans = WestTouches.Denim.Mix(Navy, d.Between(0, 0.4f));
        p.Shadow(70);
        if (pose == 2)
        {
            p.Fill(Box(-50, -70, 80, 70, 4), WestTouches.Timber).Lines(Svg("M-50-70L30 0M30-70L-50 0"), WestTouches.Timber.Darker(0.3f), 4).Shade(0.15f);
            p.Stroke("M-20-80L30-80L36-10M0-80L50-76L56-10", jeans, 22);
            p.Fill(Svg("M24-16H50Q62-16 64 0H24Z") | Svg("M44-16H70Q82-16 84 0H44Z"), WestTouches.Leather.Darker(0.2f)).Shine(0.2f);
            Torso(-10, -80);
            // The guitar's tilted frame closes before the arms are stroked, so they use the
            // figure's own coordinates and lie over the guitar.
            using (p.At(20, -120, -20))
            {
                p.Fill(Svg("M-30 0C-50-24-30-50-6-40C6-36 10-24 4-10C14-24 40-20 40 0C40 24 10 34-10 30C-34 26-40 14-30 0Z"), Orange.Darker(0.2f)).With(Circle(-2, -2, 10), WestTouches.Charcoal).Shade(0.2f).Shine(0.1f);
                p.Fill(Box(30, -8, 90, 12, 3), Bark);
                p.Fill(Box(116, -14, 24, 24, 5), Bark.Darker(0.2f));
            }

            p.Stroke("M-30-150Q-10-130 14-120M10-150Q40-140 60-126", shirt, 16);
            p.Fill(Circle(16, -120, 8) | Circle(62, -124, 8), skin);
            Head(-6, -194, 8);
            return;
        }

        // Each pair is a hip position and how far the foot lands from it: -12 - 6 puts one boot at
        // x -18, and 12 + 8 puts the other at 20.
        foreach (var (x, swing) in new[] { (-12f, -6f), (12f, 8f) })
        {
            p.Fill(Curve(x, -110, x + swing * 0.4f, -60, x + swing, -14).Limb(22, 18), jeans).Shade(0.15f);
            // Cutting away the box from x - 20 to x - 4 trims one side of the chaps, so the jeans
            // beneath show there.
            p.Fill(Curve(x, -100, x + swing * 0.4f, -60, x + swing, -24).Limb(24, 20) - Box(x - 20, -110, 16, 120), WestTouches.Leather).Shade(0.2f);
            p.Fill(Svg("M-10 0V-20H8Q22-14 24 0Z").Moved(x + swing, 0), WestTouches.Saddle.Darker(0.2f)).Shine(0.2f);
        }

        Torso(0, -106);
        if (pose == 1)
        {
            p.Stroke("M-22-174Q-40-150-30-120", shirt, 16);
            p.Stroke("M22-174Q50-200 52-236", shirt, 16);
            p.Fill(Circle(-30, -118, 8) | Circle(52, -240, 8), skin);
            // The hat is in the raised hand here, so the head is drawn bare to avoid a second one.
            p.CowboyHat(56, -262, 50, hat, 20);
            Head(0, -212, 0, bare: true);
        }
        else
        {
            p.Stroke("M-22-174Q-40-150-34-122", shirt, 16);
            p.Stroke("M22-174Q46-190 50-226", shirt, 16);
            p.Fill(Circle(-34, -118, 8) | Circle(50, -230, 8), skin);
            // Any pose other than 1 or 2 lands here and gets the lasso, its loop above the raised
            // hand at (50, -230).
            p.Stroke(Oval(70, -254, 62, 18).Turned(-8, 70, -254), Straw.Darker(0.15f), 5);
            p.Stroke("M50-232Q60-220 40-180Q10-130-34-120Q-60-110-70-90", Straw.Darker(0.15f), 4);
            Head(0, -212, -4);
        }

        // Takes the waist centre, with everything else measured from it. Standing at hip -106, the
        // shoulders come near y -176, which is where the arms at -174 begin, so the two must
        // change together.
        void Torso(float x, float hip)
        {
            p.Fill(Svg("M-30 0L-34-70Q0-80 34-70L30 0Z").Moved(x, hip), shirt).With(Svg("M-34-70Q-20-76-10-74L-14 0H-30ZM34-70Q20-76 10-74L14 0H30Z").Moved(x, hip), vest).Shade(0.16f);
            p.Fill(Box(x - 32, hip - 8, 64, 12, 3), WestTouches.Saddle).With(Box(x - 8, hip - 8, 16, 12, 2), WestTouches.Brass);
            p.Bandana(x, hip - 72, scarf);
        }

        // Opens a frame of its own that closes on return, so the tilt affects only the face and
        // the hair or hat.
        void Head(float x, float y, float tilt, bool bare = false)
        {
            using var head = p.At(x, y, tilt);
            p.FrontierFace(0, 0, skin, 26, moustache: d.Chance(0.4f));
            if (bare)
            {
                p.Fill(Puff(-4, -20, 26, 12, 6, d), d.Pick(Bark, Gold.Darker(0.2f), WestTouches.Charcoal, Brick));
            }
            else
            {
                p.CowboyHat(0, -16, 56, hat);
            }
        }
    }
}
