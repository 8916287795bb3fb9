/*
 * Draws the man from the feet up, with body and arms in the picture's coordinates and the head in
 * a scope of its own. Hands, rope and carrot are placed by hand at the ends of the sleeves, so
 * moving an arm means moving them too.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The donkey man in his flat cap and waistcoat, a halter rope in one hand and a carrot in the other.</summary>
internal sealed class DonkeyMan : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, coat, cap) = (Stroller.Skin(d), d.Pick(Bark, Forest, Navy, Plum), d.Pick(Slate, Bark.Darker(), Ink.Lighter(0.2f)));
        p.Shadow(50);
        p.Stroke("M-10-90L-16-6M12-90L22-6", Ink.Lighter(0.25f), 18);
        p.Fill(Box(-30, -10, 26, 12, 5) | Box(12, -10, 30, 12, 5), Bark.Darker());
        // The shirt fills the whole torso and the coat is laid over it with a notch down to -110,
        // which leaves a V of shirt showing.
        p.Fill("M-26-92Q-30-160-4-168Q24-164 26-92Z", Cream).With(Svg("M-26-92Q-30-160-12-166L-4-110L6-166Q24-160 26-92Z"), coat).With(Many(3, i => Circle(2, -150 + i * 18, 3)), Gold).Shade(0.18f);
        p.Stroke("M-20-154Q-36-120-30-96", Cream.Darker(0.1f), 12);
        p.Stroke("M18-154Q40-130 52-110", Cream.Darker(0.1f), 12);
        p.Fill(Circle(-30, -92, 7) | Circle(54, -108, 7), skin);
        // Starts at the right hand, centred on 54, -108.
        p.Stroke("M56-104Q90-90 110-120", Wood, 4);
        p.Fill(Leaf(-34, -90, -38, -54, 9), Orange).With(Leaf(-34, -92, -30, -104, 5), Green);
        // Inside this scope 0, 0 is the middle of the face, so the features keep their places when
        // the head tilts. He looks to the right.
        using (p.At(0, -190, d.Near(0, 5), 1.1f))
        {
            p.Fill(Circle(0, 0, 20) | Circle(19, 3, 3.5f), skin).With(Circle(5, 8, 4.5f), Coral.Alpha(0.45f));
            p.Fill(Circle(7, 0, 2.1f) | Circle(15, 0, 1.9f), Ink.Darker());
            p.Fill("M-6 10Q8 18 20 12Q14 24 0 20Z", Cream.Darker(0.15f));
            p.Fill("M-22-4Q-20-26 4-24Q24-22 32-10L20-8Q0-14-22-4Z", cap).Shade(0.2f);
        }
    }
}
