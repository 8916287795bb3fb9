/*
 * Paints a figure bent over a shovel, using a tilted local frame for the torso and head and plain
 * motif coordinates for the legs, tool, arms and snow.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A neighbour in a woolly hat clearing the pavement, a shovelful of snow flying over the shoulder.</summary>
internal sealed class ColdShoveller : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (coat, hat, scarf) = p.Paints();
        p.Shadow(80);
        p.Fill(Line(-10, -80, -40, -44, -44, -6).Limb(22, 19, 17) | Line(14, -80, 30, -40, 40, -6).Limb(22, 19, 17), Slate.Darker(0.2f));
        p.Fill(Oval(-48, -4, 18, 8) | Oval(44, -4, 18, 8), Ink);
        // Inside this scope the origin is the hip at (0, -80) and the frame is turned by 18, so
        // the head at (6, -114) is measured from the hip. The shovel must stay outside or it would
        // tilt too.
        using (p.At(0, -80, 18))
        {
            p.Fill("M-36 6C-40-60-22-90 0-92C22-90 40-60 36 6Z", coat).Lines("M-38-10H38", coat.Lighter(0.3f), 4).Shade(0.16f);
            p.Stroke("M-24-88Q0-80 24-88", scarf, 12);
            p.Fill(Circle(6, -114, 24), Peach.Mix(Wood, d.Between(0.1f, 0.5f))).With(Circle(16, -108, 3.6f), Coral.Alpha(0.5f));
            p.Fill("M-20-118C-22-152 30-152 30-122Z", hat).Lines("M-20-118Q6-126 30-122", hat.Lighter(0.5f), 8);
            p.Eye(18, -118, 2.6f);
        }

        p.Stroke("M-20-140L90-40", Wood, 7);
        p.Fill(Poly(80, -52, 124, -30, 108, 0, 70, -20).Rounded(4), d.Pick(Red, Orange, Teal)).Shade(0.2f);
        p.Fill(Line(0, -150, 40, -100).Limb(16, 14) | Line(-30, -140, 10, -130).Limb(16, 14), coat.Darker(0.1f));
        p.Part();
        // The clumps trail up and to the left while their radius falls from 10 to 4. A count above
        // 10 would bring the radius to zero.
        p.Fill(Many(7, i => Circle(-60 - i * 14 + d.Between(-6, 6), -190 - i * 8 + d.Between(-10, 10), 10 - i)) | Puff(-40, -180, 22, 16, 6, d), White).Shade(0.2f, 0.16f);
    }
}
