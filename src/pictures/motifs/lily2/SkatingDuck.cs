/*
 * Draws a skater in two poses from shared parts. The standing leg, body, head and scarf are common
 * to both, while the flag chooses the lean, the free leg and the wings. Everything sits inside the
 * leaning frame, so the whole bird tips together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A mallard in a knitted scarf skating on the ice: gliding on one foot, or wobbling with both wings out.</summary>
internal sealed class SkatingDuck(bool wobbling = false) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var scarf = d.Pick(Red, Coral, Azure, Violet, Gold);
        // One roll picks flank, breast and head as a set, so the two plumages never mix.
        var (flank, breast, head) = d.Chance(0.6f) ? (Steel.Lighter(0.3f), Bark.Mix(Brick, 0.5f), (Colour)0x1F9468) : (Wood.Lighter(0.25f), Wood, Wood.Lighter(0.15f));
        p.Shadow(60);
        // The frame turns about (0, 0), at the standing skate, which keeps the foot on the ice as
        // the body tilts.
        using var lean = p.At(0, 0, wobbling ? -8 : 10);
        p.Stroke(Line(-4, -60, -10, -8), Orange, 7);
        p.Fill(Svg("M-36-8H26Q30-2 24 2H-36Z"), Steel.Darker(0.2f)).Shine();
        p.Fill(Svg("M-24-8Q-20-20-6-18L8-8Z"), Orange);
        if (wobbling)
        {
            p.Stroke(Line(16, -60, 40, -16), Orange, 7);
            p.Fill(Svg("M20-16H70Q74-10 68-6H20Z").Turned(20), Steel.Darker(0.2f));
        }
        else
        {
            // When gliding, the free leg stretches out behind to x = -80; when wobbling, it comes
            // down in front.
            p.Stroke(Curve(12, -64, -40, -70, -80, -56), Orange, 7);
            p.Fill(Svg("M-104-62H-50Q-46-56-52-52H-104Z"), Steel.Darker(0.2f));
        }

        p.Fill("M-80-110C-50-130 20-140 40-110Q56-70 30-52Q-20-40-60-60Q-84-76-80-110Z", flank).With(Oval(34, -96, 28, 40), breast).Shade(0.16f);
        p.Fill(Many(3, i => Leaf(-70, -100, -104 + i * 4, -124 - i * 10, 16)), Ink);
        var wing = Svg("M0-110C-30-120-70-118-90-102Q-60-86-20-86Z");
        if (wobbling)
        {
            p.Fill(wing.Turned(-70).Moved(-10, -20), Down(Wood.Darker(0.1f), Bark)).With(Leaf(-70, -180, -50, -150, 10), Blue).Shine();
            // The outline is mirrored before it is turned and shifted; mirroring last would flip
            // the turn and the move to x = 110 as well.
            p.Fill(wing.Scaled(-1, 1).Turned(50).Moved(110, 20), Down(Wood.Darker(0.1f), Bark)).Shine();
        }
        else
        {
            p.Fill(wing.Moved(10, 0), Down(Wood.Darker(0.1f), Bark)).With(Leaf(-40, -102, -20, -96, 8), Blue).Shine();
        }

        p.Part();
        p.Fill("M22-136C20-170 40-184 60-180C86-176 92-150 80-132Q62-116 40-120Z", head).With(Oval(52, -164, 12, 8), head.Lighter(0.2f)).Model();
        p.Fill("M80-158Q100-150 116-150Q120-142 110-140Q92-138 78-142Z", Gold).Shade();
        p.Eye(68, -162, 5);
        // Drawn after the head and body to hide the neck join.
        p.Fill(Svg("M20-126Q50-112 86-132L90-120Q50-96 18-114Z"), scarf).Lines(Many(3, i => Line(34 + i * 16, -124 + i, 34 + i * 16, -108 + i * 2)), White.Alpha(0.7f), 4).Round();
        p.Fill(Svg("M26-118L-4-76L10-72L38-112Z"), scarf).Lines("M6-82L14-92M14-94L22-104", White.Alpha(0.7f), 4);
    }
}
