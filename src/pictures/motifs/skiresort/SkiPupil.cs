/*
 * Paints a child in one of four poses from colours rolled up front. Pose 3 has a path of its own
 * and returns early; the others share one standing figure whose hips, arms, bib and head follow
 * the values bent and top. SkiKit supplies the clothes, skis and head.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A small child of the ski school in a numbered bib: 0 arms out like a plane, 1 snowplough with hands on knees, 2 waving, 3 tumbled on the bottom.</summary>
internal sealed class SkiPupil(int pose = 0) : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (jacket, trousers, helmet) = p.Outfit();
        var skin = d.Pick(SkiKit.Skins);
        var ski = d.Pick(Red, Gold, Lime, Pink, Azure);
        p.Shadow(70);
        if (pose == 3)
        {
            p.SkiBoard(-20, -10, 100, ski, -24);
            p.Stroke("M-20-26Q10-34 40-56", trousers, 18);
            p.Fill(Blob(-60, -6, -58, -50, -20, -64, 0, -30, -30, -4), jacket).Shade();
            p.Stroke("M-40-50Q-70-70-82-96", jacket, 12);
            p.Fill(Circle(-84, -100, 8), helmet.Darker(0.2f));
            p.HelmetHead(-38, -84, helmet, skin, 22, false);
            p.SkiBoard(-70, -2, 100, ski, -6);
            return;
        }

        p.SkiBoard(-60, -2, 120, ski);
        // Pose 1 drops the hips and spreads the knees by 12: the hips go from -70 to -58 and the
        // near knee from x 14 to 26, while the boots stay put.
        var bent = pose == 1 ? 12f : 0f;
        p.Stroke(Line(-8, -70 + bent, -14 - bent, -38, -6, -12), trousers, 17);
        p.Stroke(Line(8, -70 + bent, 14 + bent, -38, 8, -12), trousers.Lighter(0.1f), 17);
        p.Fill(Box(-18, -16, 30, 16, 5) | Box(-2, -16, 28, 16, 5), Ink.Lighter(0.2f)).Shine();
        var top = -130 + bent;
        var armFar = pose switch { 0 => "M-10 {0}L-56 {1}", 1 => "M-10 {0}L-22 {2}", _ => "M-10 {0}L-34 {2}" };
        var armNear = pose switch { 0 => "M10 {0}L58 {1}", 1 => "M10 {0}L22 {2}", _ => "M10 {0}L34 {3}" };
        // Fills {0} to {3} with heights counted from top; at -130 they are -116, -126, -68 and
        // -170. The invariant culture keeps a local decimal comma out of the path text.
        string Arm(string s) => string.Format(System.Globalization.CultureInfo.InvariantCulture, s, top + 14, top + 4, top + 62, top - 40);
        p.Stroke(Arm(armFar), jacket.Darker(0.15f), 13);
        using (p.At(0, top + 60))
        {
            p.Fill("M-24 0C-26-40-20-60 0-60S26-40 24 0Q0 6-24 0Z", jacket).With("M-16-52H16V-14Q0-8-16-14Z", Gold.Lighter(0.35f)).With(Box(-8, -44, 16, 18, 3), Ink.Alpha(0.8f)).Shade();
        }

        p.HelmetHead(2, top - 12, helmet, skin, 24, d.Chance());
        p.Stroke(Arm(armNear), jacket.Lighter(0.1f), 13);
        // Repeats the end points of armNear, so both switches must change together or the hand
        // leaves the arm.
        var hand = pose switch { 0 => (58f, top + 4), 1 => (22f, top + 62), _ => (34f, top - 40) };
        p.Fill(Circle(hand.Item1, hand.Item2, 8), helmet.Darker(0.2f));
    }
}
