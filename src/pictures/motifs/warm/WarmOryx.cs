/*
 * Draws three poses from one set of shapes. The pose affects the stride, the movement and the
 * position and turn of the head; body and tail stay put. The local function Leg is called twice
 * before the body and twice after it, which puts one pair behind and one in front. The neck then
 * links the body to wherever the head frame is opened.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An oryx: a deep-chested grey-fawn antelope with a black-and-white face, a black flank stripe and long straight ringed
/// horns. Pose 0 stands with its head up, 1 walks, 2 grazes.</summary>
internal sealed class WarmOryx(int pose = 0) : Motif
{
    public override Movement Movement => pose == 1 ? Movement.Bob : Movement.Still;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (coat, black) = (d.Pick(Steel.Mix(Wood, 0.42f), Steel.Mix(Wood, 0.55f).Darker(0.04f)), Ink.Mix(Bark, 0.25f));
        var sock = Cream.Mix(Steel, 0.15f);
        // Zero outside the walk, so the leg formulas fall back to the standing stance. With 16,
        // the far front foot moves from 62 to 87.6 and the near one from 40 to 14.4.
        var step = pose == 1 ? 16f : 0;
        p.Shadow(100);

        // The far legs, in shade.
        Leg(52 + step, -96, 62 + step * 1.6f, true, coat.Darker(0.22f));
        Leg(-56 - step, -104, -66 - step * 1.4f, false, coat.Darker(0.22f));

        // Tail, body with its black flank stripe, and the near legs.
        p.Fill(Curve(-84, -146, -104, -120, -100, -76).Limb(7, 4) | Leaf(-104, -96, -98, -62, 8), black);
        p.Fill(Svg("M-88-132C-90-156-60-166-20-162C20-168 58-172 78-146C92-124 86-88 60-80C30-76-16-90-54-92C-78-94-88-110-88-132Z"), coat)
            .With(Svg("M-82-112C-50-108 10-106 74-112L70-98C20-94-40-96-78-100Z"), black)
            .With(Svg("M-60-94C-20-90 30-84 62-90L58-86C30-78-20-84-56-88Z"), sock)
            .With(Svg("M-88-132C-86-150-74-156-60-158C-66-144-70-124-80-112Z"), black.Alpha(0.75f)).Shade(0.14f).Shine(0.04f);
        Leg(40 - step, -98, 40 - step * 1.6f, true, coat);
        Leg(-44 + step, -106, -52 + step * 1.4f, false, coat);

        p.Part();

        // Neck and head: up and alert, or bowed to graze.
        var (hx, hy, turn) = pose == 2 ? (112f, -44f, 104f) : pose == 1 ? (100f, -186f, 40f) : (92f, -198f, 54f);
        // Neck and stripe end at offsets from hx and hy, so they follow the head in any pose.
        p.Fill(Line(44, -130, hx - 6, hy + 8).Limb(50, 30), coat).With(Line(64, -110, hx + 4, hy + 18).Thick(7), black.Alpha(0.8f)).Shade(0.12f);
        using var head = p.At(hx, hy, turn, 1.15f);
        p.Fill(Leaf(-4, -8, -26, -30, 9), coat.Darker(0.1f)).With(Leaf(-6, -10, -20, -24, 3), Cream);
        // The horn at y -12 comes first and is lightened, so it reads as the farther one behind
        // the horn at -6.
        foreach (var (y, shade) in new[] { (-12f, 0.25f), (-6f, 0f) })
        {
            // The horn rises 44 over 162; the rings step 3 up for 11 back, almost the same slope,
            // so they stay on it.
            var horn = Line(-2, y, -164, y - 44);
            p.Fill(horn.Limb(7, 2.5f), black.Lighter(shade)).Lines(Many(9, i => Line(-14 - i * 11, y - 8 - i * 3, -10 - i * 11, y + 5 - i * 3)), Cream.Alpha(0.35f), 1.6f);
        }

        p.Fill(Svg("M-12-12C4-18 32-12 50-4C56 0 54 9 47 11C30 15 6 15-10 10C-18 6-18-6-12-12Z"), Cream.Mix(Steel, 0.1f))
            .With(Svg("M-2-15L12-14L20 13L6 14Z"), black).With(Oval(44, 3, 10, 8), black).With(Svg("M-12-12C-4-16 4-16 10-15L6-6C0-8-8-8-14-4Z"), black.Lighter(0.1f)).Shade(0.08f);
        p.Eye(10, -3, 2.8f);

        // Uses black and sock from the enclosing method, so both must be set before the first
        // call. Calls belong before the head frame opens, as x and foot are body coordinates.
        void Leg(float x, float top, float foot, bool front, Colour colour)
        {
            // The front joint sits 2 ahead of the midpoint and the hind one 12 behind: for x 52
            // and foot 62 the knee is 59, for -56 and -66 it is -73.
            var knee = front ? (x + foot) / 2 + 2 : (x + foot) / 2 - 12;
            var bone = Curve(x, top, knee, (top - 4) / 2, foot, -5);
            p.Fill(bone.Limb(front ? 16 : 22, 6, 5), colour).With(Circle(knee + (front ? 0 : 4), top / 2 - 6, 7), black.Alpha(0.8f)).With(Box(foot - 6, -40, 13, 30), sock.Mix(colour, 0.2f));
            p.Fill(Svg("M-6 0L-4-12H5L8 0Z").Moved(foot, 0), black);
        }
    }
}
