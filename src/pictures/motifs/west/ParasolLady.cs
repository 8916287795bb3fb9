/*
 * Draws the skirt, bodice, arms, parasol and head in turn, with shared colours tying the parts
 * together: the dress colour returns in the sleeves and the bonnet band. The pose is fixed, and
 * the dice choose skin, clothing and hair colours.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A townswoman in a long bustled dress and a bonnet, strolling under a frilled parasol.</summary>
internal sealed class ParasolLady : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, dress, parasol) = (d.Pick(WestTouches.Skins), d.Pick(Plum, Teal, Coral, Violet, Blue), d.Pick(Pink, Lemon, Mint, Coral.Lighter(0.2f)));
        p.Shadow(70);
        // The flounces shrink with the skirt, from x = -44 to 46 at y = -20 down to -32 to 34 at y
        // = -80.
        p.Fill("M-50 0Q-44-70-20-130H20Q40-70 54 0Z", dress).Lines(Many(3, i => Curve(-44 + i * 6, -20 - i * 30, 0, -10 - i * 30, 46 - i * 6, -20 - i * 30)), White.Alpha(0.7f), 4).Shade(0.2f).Shine(0.05f);
        p.Fill(Svg("M-24-130L-20-190Q0-198 20-190L24-130Z"), dress.Lighter(0.1f)).With(Svg("M-6-190L0-160L6-190Z"), White).Shade(0.15f);
        p.Stroke("M-20-180Q-40-150-24-130", dress.Lighter(0.1f), 13);
        p.Fill(Circle(-22, -128, 7), skin);
        p.Stroke("M20-180Q40-170 44-200", dress.Lighter(0.1f), 13);
        p.Fill(Circle(44, -204, 7), skin);
        // Starts at the raised hand and ends at y = -300, inside the canopy, which is painted next
        // and hides the tip.
        p.Stroke("M44-200L56-300", Bark, 4);
        p.Fill(Svg("M-30-290Q56-360 140-290Q120-300 100-288Q80-300 56-288Q32-300 10-288Q-10-300-30-290Z"), parasol)
            .Lines(Many(4, i => Line(56, -330, -10 + i * 44, -292)), parasol.Darker(0.15f), 2).Shade(0.2f);
        p.FrontierFace(0, -220, skin, 24);
        p.Fill("M-32-222Q-34-262 0-266Q30-262 30-226Q20-248-4-248Q-24-246-32-222Z", d.Pick(White, Lemon, Pink)).With(Box(-30, -240, 60, 6), dress).Shade(0.2f);
        // The hair comes last so that it lies over the edges of the face and bonnet.
        p.Fill(Puff(-26, -210, 10, 14, 5, d), d.Pick(Bark, Gold.Darker(0.2f), Brick, WestTouches.Charcoal));
    }
}
