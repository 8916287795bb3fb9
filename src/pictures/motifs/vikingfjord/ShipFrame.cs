/*
 * Paints the unfinished hull back to front, with the ribs before the planking, so that the planks
 * cover the rib feet and leave the tops bare.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A longship half built on the slipway: keel and tall stems up, ribs standing bare, the first strakes clinched on.</summary>
internal sealed class ShipFrame : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(Wood.Lighter(0.15f), Straw.Mix(Wood, 0.5f), Wood);
        p.Shadow(130);
        p.Fill(Many(5, i => Box(-84 + i * 40, -24, 14, 24, 2)), Bark);
        // Height scale peaks amidships: rib 5 gets 1.1 and ribs 0 and 10 get 0.8. The float 5f
        // matters, since integer division would give the nine inner ribs one height.
        p.Fill(Many(11, i => Svg("M-3 0Q-30-30-34-70L-28-72Q-24-34 3-8Z").Scaled(1, 0.8f + 0.3f * (1 - Math.Abs(i - 5) / 5f)).Moved(-70 + i * 14, -32)), wood.Darker(0.15f)).Shade(0.2f);
        p.Fill("M-110-90Q-104-40-70-30H70Q104-40 110-90Q90-54 60-50H-60Q-90-54-110-90Z", Down(wood.Lighter(0.1f), wood.Darker(0.2f)))
            .Lines("M-104-70Q-60-40 0-40Q60-40 104-70", wood.Darker(0.3f), 2).With(Many(12, i => Circle(-76 + i * 14, -44, 2)), FjordFolk.Iron).Shade(0.2f);
        p.Fill(Curve(100, -40, 124, -110, 114, -170, 100, -168).Limb(12, 10, 8, 6) | Curve(-100, -40, -124, -110, -114, -170, -100, -168).Limb(12, 10, 8, 6), wood).Shade(0.2f);
        p.Fill(Box(-80, -34, 160, 8, 3), wood.Darker(0.3f));
        p.Stroke("M-126-40L-100-120M126-40L100-120", Bark.Lighter(0.1f), 5);
    }
}
