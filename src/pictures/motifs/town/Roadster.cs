/*
 * Paints the bicycle and, if asked, a rider over it. Wheels come first, then frame, bars, saddle
 * and basket; the rider's legs, body, arm and head follow. The head and skin come from Stroller.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A town bicycle with flowers in its basket, parked or ridden.</summary>
internal sealed class Roadster(bool ridden = false) : Motif
{
    public override void Draw(Pen p)
    {
        var (frame, coat, trim) = p.Paints();
        p.Shadow(100);
        // One wheel with its mudguard at x = 58, repeated at -58, where the frame's tubes end.
        p.Both(() =>
        {
            p.Stroke(Fittings.Spokes(58, -38, 0, 34, 12), Steel.Lighter(), 1.4f);
            p.Stroke(Circle(58, -38, 35), Ink, 6.5f);
            p.Stroke("M17-46A42 42 0 0 1 84-71", frame.Lighter(), 4.5f);
        });
        p.Stroke("M-58-38L-8-34L-30-98M-58-38L-25-82M-8-34Q24-44 42-88M58-38L36-112", frame, 7);
        p.Stroke("M36-112Q34-122 16-118", Ink, 5);
        p.Fill(Circle(-8, -34, 9) | Svg("M-46-106Q-30-108-14-102Q-34-92-46-98Z"), Bark);
        // Flowers precede the basket, whose front hides their lower half.
        p.Greenery(62, -114, 22, 14, p.Dice.Pick(Blossoms));
        p.Fill(Poly(42, -108, 82, -108, 77, -84, 47, -84).Rounded(4), Wood).Lines("M40-100H84M40-92H84", Straw, 2).Shade();
        if (!ridden)
        {
            return;
        }

        var skin = Stroller.Skin(p.Dice);
        p.Stroke("M-28-110L6-86L-4-42", Navy, 15);
        p.Fill("M-12-30V-42H2Q14-40 14-30Z", Ink.Darker());
        p.Fill(Leaf(-14, -168, -66, -172, 13, 5), trim);
        p.Fill("M-46-104C-46-130-36-160-20-168L2-162C4-140-6-120-12-100Z", coat).Shade();
        p.Fill(Circle(20, -119, 6), skin);
        p.Stroke("M-14-155L0-132L14-123", coat.Darker(0.15f), 11);
        p.Stroke("M-19-168L1-163", trim, 8);
        // Head draws about the origin, so the frame is moved to the neck. It stays in force to the
        // end of the method; anything new for the bicycle belongs above.
        using var neck = p.At(-4, -186);
        Stroller.Head(p, skin, p.Dice.Chance(), trim);
    }
}
