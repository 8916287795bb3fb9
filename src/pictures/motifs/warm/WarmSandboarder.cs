/*
 * Poses the rider as if on level ground and lets one tilted frame make the slope, painting sand
 * plume, board, legs, shirt, arms and head in turn.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A sandboarder carving down a dune, arms out and a plume of sand behind; the origin is under the board.</summary>
internal sealed class WarmSandboarder : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, shirt, board) = (d.Pick(Peach, Wood, Bark.Mix(Wood, 0.4f)), d.Pick(Coral, Teal, Lime, Violet), d.Pick(Red, Blue, Gold));
        // Stays open to the end of the method, so the whole figure turns together by 18 about the
        // origin under the board.
        using var slope = p.At(0, 0, 18);
        p.Fill(Puff(-110, -20, 60, 28, 8, d) | Puff(-160, -40, 40, 22, 7, d), Straw.Mix(Orange, 0.3f).Alpha(0.8f));
        p.Fill(Svg("M-90-8H80Q100-8 100 4Q90 10 80 10H-90Q-100 10-100 2Z"), board).With(Box(-60, -4, 120, 4), White.Alpha(0.7f)).Shine(0.1f);
        // The legs narrow from x -30 and 30 at the board to -10 and 10 at y -80, where the shirt
        // covers their tops.
        p.Fill(Curve(-30, -10, -40, -50, -10, -80).Limb(12, 10) | Curve(30, -10, 36, -50, 10, -80).Limb(12, 10), Navy);
        p.Fill(Svg("M-20-150C-26-120-22-96-16-80H18C22-96 24-120 18-150Z"), shirt).Shade(0.1f).Shine(0.04f);
        p.Fill(Curve(-14, -140, -50, -150, -90, -130).Limb(8, 7) | Curve(14, -140, 50, -160, 86, -176).Limb(8, 7), skin);
        p.Fill(Circle(0, -168, 17), skin).With(Svg("M-17-172C-16-190 16-190 17-172Q0-180-17-172Z"), d.Pick(Ink, Bark, Gold.Darker(0.3f))).Shade(0.08f);
        p.Fill(Box(-8, -176, 28, 9, 4), Ink).With(Box(-6, -174, 24, 5, 2), Azure);
        p.Stroke("M2-158Q8-154 14-158", Ink, 1.4f);
    }
}
