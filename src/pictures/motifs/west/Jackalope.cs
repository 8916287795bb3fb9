/*
 * Draws tail and body in ground coordinates, then switches to a tilted head frame for the rest.
 * Within the head, the antlers come first, then the ears, then the skull, so that the skull hides
 * their roots. One picked fur colour is shaded for the different parts.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The jackalope of campfire tales: a long-eared jackrabbit wearing a small pair of antlers.</summary>
internal sealed class Jackalope : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var fur = d.Pick(Wood, Orange.Darker(0.25f), Bark.Lighter(0.3f));
        p.Shadow(80);
        p.Fill(Circle(-70, -50, 20), White.Darker(0.04f));
        p.Fill("M-70-20Q-80-80-20-96Q40-100 60-60Q70-20 50 0H-60Q-70-6-70-20Z", fur).With(Oval(10, -20, 40, 16), fur.Lighter(0.35f)).Shade(0.16f);
        p.Fill(Oval(-20, -10, 40, 12), fur.Darker(0.1f));
        // Stays in force to the end of the method, so anything placed in body coordinates has to
        // be drawn before this line.
        using var head = p.At(60, -90, -10);
        p.Stroke("M-6-20Q-20-60-4-90M0-24Q14-50 34-66M-6-70L-24-80M14-46L20-66", Cream.Mix(Wood, 0.4f), 5);
        p.Fill(Leaf(-10, -14, -50, -70, 12, 6) | Leaf(-2, -14, -20, -84, 12, -4), fur.Darker(0.08f)).With(Leaf(-10, -18, -44, -64, 5, 4), Pink.Alpha(0.6f));
        p.Fill(Oval(10, 0, 30, 22), fur).Shade(0.15f);
        p.Fill(Circle(38, 4, 4), Pink.Darker(0.2f));
        p.Eye(16, -6, 4);
    }
}
