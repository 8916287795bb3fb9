/*
 * Paints legs and arms before the pumpkin body so that it covers where they join, and adds face
 * and cap after it. One tights colour serves legs, arms and hands.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A child dressed as a round pumpkin, with a leafy cap and striped tights.</summary>
internal sealed class PumpkinCostume : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, tights) = (d.Pick(Costume.Skins), d.Pick(Green, Forest, Violet, Ink.Lighter(0.1f)));
        p.Shadow(64);
        p.StrideLegs(-50, tights, NightTouches.Pitch, striped: true);
        p.Stroke("M-54-120C-78-110-84-90-82-70", tights, 15);
        p.Fill(Circle(-82, -66, 9), tights);
        p.Stroke("M54-120C76-134 84-150 86-168", tights, 15);
        p.Fill(Circle(86, -172, 9), tights);
        using (p.At(0, -40))
        {
            // The frame lifts the pumpkin's foot to -40, so at 118 tall it reaches about -158,
            // just under the face.
            p.PumpkinBody(150, 118, d.Pick(NightTouches.Rinds), 5);
            p.CarvedFace(d.Count(0, 3), 0, -54, 0.62f);
        }

        p.RosyFace(0, -182, skin);
        p.Fill("M-30-196Q0-226 30-196Q20-214 0-216Q-20-214-30-196Z", Green.Darker(0.1f)).Shade(0.2f);
        p.Fill(Leaf(-4, -212, -40, -226, 12) | Leaf(4, -212, 42, -228, 12), Green).Shade(0.2f);
        p.Stroke("M0-212Q-2-232 10-238", Forest, 6);
    }
}
