/*
 * Draws the child by choosing one hip height and hanging torso, arms, props and head from it, so a
 * pose needs only its own legs and arms. Legs come first, then the torso over their tops, then the
 * pose's arms and props, and the head last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A child on the sand. Pose 0 sits cross-legged watching the show, 1 digs with a spade, 2 holds up a crab bucket, 3 runs with a kite string.</summary>
internal sealed class SandChild(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, top, shorts) = (Stroller.Skin(d), d.Pick(Lemon, Coral, Azure, Lime, Pink, Orange), d.Pick(Navy, Blue, Red, Teal));
        p.Shadow(44);
        var seated = pose is 0 or 1;
        // Sitting lowers the upper body by 40: the head's centre, hip - 82, falls at -104 seated
        // and at -144 standing.
        var hip = seated ? -22f : -62f;
        if (seated)
        {
            p.Fill(Oval(0, -12, 40, 14), shorts).Shade();
            p.Fill(Circle(-34, -8, 7) | Circle(34, -8, 7), skin);
        }
        else
        {
            p.Stroke(pose == 3 ? "M-6-62L-24-30L-30-4M6-62L20-30L34-14" : "M-6-62L-10-4M6-62L10-4", skin, 12);
            p.Fill(Box(-20, -70, 40, 22, 6), shorts);
        }

        p.Fill(Svg($"M-18 {hip}Q-22 {hip - 60} 0 {hip - 66}Q22 {hip - 60} 18 {hip}Z"), top).Shade(0.18f);
        switch (pose)
        {
            case 0:
                p.Stroke($"M-14 {hip - 50}Q-30 {hip - 20}-6 {hip - 10}M14 {hip - 50}Q30 {hip - 20} 6 {hip - 10}", skin, 10);
                break;
            case 1:
                p.Stroke($"M14 {hip - 50}L40 {hip - 24}", skin, 10);
                p.Stroke($"M40 {hip - 24}L66 {hip + 14}", Wood, 5);
                p.Fill(Poly(58, hip + 10, 76, hip + 4, 80, hip + 26, 66, hip + 30), d.Pick(Red, Blue, Green));
                // The heap is painted after the blade, so the spade's tip looks buried in it.
                p.Fill(Oval(80, -4, 30, 10), Straw.Darker(0.1f));
                break;
            case 2:
                p.Stroke($"M14 {hip - 50}L30 {hip - 90}M-14 {hip - 50}L-26 {hip - 26}", skin, 10);
                // The bucket's base at hip - 92 sits 2 above the raised hand at hip - 90.
                p.Fill(Poly(14, hip - 130, 50, hip - 130, 44, hip - 92, 20, hip - 92).Rounded(4), d.Pick(Red, Blue, Gold)).With(Oval(32, hip - 130, 16, 5), Ink.Alpha(0.5f)).Round();
                p.Fill(Oval(40, hip - 138, 12, 8), Coral).With(Circle(36, hip - 142, 2) | Circle(44, hip - 142, 2), Ink);
                break;
            // A pose outside 0 to 2 gets the kite string, but only 3 gets the running legs; 4
            // would hold the string on straight legs.
            default:
                p.Stroke($"M14 {hip - 50}L40 {hip - 80}", skin, 10);
                p.Stroke($"M40 {hip - 80}L100 {hip - 180}", Ink.Alpha(0.7f), 2);
                break;
        }

        using (p.At(0, hip - 82, d.Near(0, 6), 1.1f))
        {
            Stroller.Head(p, skin, d.Chance(), d.Pick(Red, Blue, Gold, White));
        }
    }
}
