/*
 * Builds the smith from the ground up, then hangs tongs, hammer and head on frames opened with
 * p.At. Each arm is drawn first and its tool after it, in a frame at or near the hand, so the tool
 * covers the hand. The head comes last and overlaps the shirt.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The burly smith in his leather apron, hammer raised high over the glowing iron he grips in his tongs.</summary>
internal sealed class Blacksmith : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (shirt, skin, beard) = (d.Pick(Cream.Darker(0.1f), Blue.Lighter(0.2f), Straw), d.Pick(Buccaneers.Skins), d.Pick(FjordFolk.Hairs));
        var apron = d.Pick(Bark.Lighter(0.1f), Wood.Darker(0.2f), Brick.Mix(Bark, 0.5f));
        p.Shadow(96);
        p.Legs(-90, Slate, Bark.Darker(0.3f), 20);
        p.Fill("M-48-240Q-62-160-50-86H50Q62-160 48-240Z", shirt).Shade(0.18f);
        p.Fill("M-40-200H40L52-70Q0-56-52-70Z", apron).Lines("M-40-200L-46-240M40-200L46-240", apron.Darker(0.2f), 5).With(Box(-22, -150, 44, 30, 6), apron.Darker(0.15f)).Shade(0.2f);
        p.Arm(-42, -226, -70, -180, -40, -148, shirt, skin, 28);
        // This origin repeats the end point of the arm above, so moving the hand means changing
        // both. Inside, tongs, iron and glow lie along x and turn together by 70.
        using (p.At(-40, -148, 70))
        {
            p.Stroke("M0 0L70 6M0 0L70-6", FjordFolk.Iron, 5);
            p.Fill(Box(66, -8, 40, 16, 4), Orange.Exact).With(Box(70, -4, 30, 8, 3), Lemon.Exact);
            p.Glow(86, 0, 50, Orange, 0.6f);
        }

        p.Arm(42, -226, 86, -256, 70, -310, shirt, skin, 28);
        using (p.At(70, -316, 30))
        {
            p.Fill(Box(-4, -10, 8, 70, 3), Wood).Round();
            p.Fill(Box(-22, -26, 44, 22, 4), FjordFolk.Iron).Shine(0.2f);
        }

        // The frame lasts to the end of the method, so whatever is added below is placed relative
        // to the head.
        using var head = p.At(0, -272, d.Near(-6, 4));
        p.Face(0, 0, skin, 34, beard: beard);
        p.Fill("M-32-8Q-34-36 0-38Q34-36 32-8Q14-20-32-8Z", beard.Darker(0.1f)).Shine(0.1f);
        p.Fill(Box(-34, -16, 68, 9, 4), d.Pick(Red, Teal, Gold));
    }
}
