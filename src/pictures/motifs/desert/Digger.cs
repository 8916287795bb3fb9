/*
 * Picks a Posture by pose, passes it a callback that draws what the hand holds, then sets the hat
 * on top from a separate table of places. A change of posture must be carried through to the tool
 * and the hat.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A young bone-hunter in a sun hat, kneeling or bent to the work with a brush or a trowel.</summary>
internal sealed class Digger(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(56);
        var posture = pose switch
        {
            0 => new Posture(new(0, -40), 34, [40, -40, 64, -18], [30, -34, 58, -10]) { Legs = [[-2, -10, -40, -8], [14, -8, -26, -4]] },
            1 => new Posture(new(0, -72), 52, [46, -70, 74, -40], [38, -66, 66, -28]) { Legs = [[-10, -36, -16, -8], [10, -36, 16, -8]] },
            _ => new Posture(new(0, -72), 0, [26, -104, 40, -140], [-22, -104, -36, -80]) { Legs = [[-8, -36, -12, -8], [10, -36, 14, -8]] },
        };
        posture.Draw(p, () =>
        {
            if (pose == 2)
            {
                p.Fill(Oval(44, -150, 22, 12).Turned(-30, 44, -150), Gold.Mix(Bark, 0.3f)).With(Oval(44, -150, 12, 5).Turned(-30, 44, -150), Bark).Shade();
            }
            else
            {
                // In pose 0 the first arm ends at 64, -18 and tip is 64, -10: the handle then runs
                // from 50, -28 to 70, -4 and the blade carries on from 68, -8 to 82, 8.
                var tip = pose == 0 ? (64f, -10f) : (72f, -22f);
                p.Stroke(Line(tip.Item1 - 14, tip.Item2 - 18, tip.Item1 + 6, tip.Item2 + 6), Wood, 6);
                p.Fill(Leaf(tip.Item1 + 4, tip.Item2 + 2, tip.Item1 + 18, tip.Item2 + 18, 9), Steel).Shine();
            }
        });
        // The third value is the tilt, and it repeats the second argument of the matching Posture:
        // 34, 52 or 0.
        var hat = pose == 0 ? (54f, -117f, 34f) : pose == 1 ? (75f, -128f, 52f) : (2f, -166f, 0f);
        using (p.At(hat.Item1, hat.Item2, hat.Item3))
        {
            p.Fill(Oval(0, 0, 36, 8) | Svg("M-20 0C-22-26 20-26 20 0Z"), Straw.Mix(Gold, 0.3f)).With(Box(-21, -8, 42, 6), Red).Shade(0.15f);
        }
    }
}
