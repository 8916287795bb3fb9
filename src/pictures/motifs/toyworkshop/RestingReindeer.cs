/*
 * Draws a reindeer lying down, using flat shapes for the folded legs in place of jointed ones,
 * then adds the neck, collar and head over the body.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A reindeer lying in the straw with its legs folded, head up.</summary>
internal sealed class RestingReindeer : Motif
{
    public override void Draw(Pen p)
    {
        var coat = p.ReindeerCoat();
        p.Shadow(110);
        p.Fill(Blob(-110, -30, -80, -78, -10, -82, 50, -86, 82, -60, 80, -8, 0, 0, -90, -2), coat)
            .With(Oval(-20, -10, 70, 10), Cream.Mix(coat, 0.3f)).Shade(0.14f).Shine(0.04f);
        // Painted after the body, so the whole tail shows over the rump.
        p.Fill(Circle(-112, -58, 12), Cream);
        // One darker shape stands for the folded legs, and the two small boxes below it are the
        // hooves showing at its edge.
        p.Fill(Svg("M-40-6Q0-30 40-10L50 2H-44Z"), coat.Darker(0.15f));
        p.Fill(Box(40, -6, 18, 8, 3) | Box(-50, -6, 18, 8, 3), Ink.Lighter(0.1f));
        p.Fill("M40-76Q58-110 64-146L94-140Q92-100 76-52Z", coat).With(Leaf(70, -70, 90, -126, 12), Cream.Mix(coat, 0.2f)).Shade(0.1f);
        p.Stroke("M46-92Q66-70 86-96", Red, 9);
        p.Jingle(66, -78, 7);
        p.Part();
        using (p.At(74, -150, -6))
        {
            p.ReindeerHead(coat, 1.1f, bell: false);
        }
    }
}
