/*
 * Paints the loom first, then the weaver over its left side, and finishes with arm, shuttle and
 * hand so that the hand shows in front of the shuttle it holds.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A weaver on a bench at a tall upright loom, a patterned rug half made on its frame and the shuttle in her hand.</summary>
internal sealed class PlayLoomWeaver : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, (robe, sash, scarf)) = (d.Pick(Peach.Mix(Wood, 0.3f), Wood, Wood.Darker(0.15f)), p.Paints());
        p.Shadow(160);
        p.Fill(Box(-40, -420, 24, 420, 4) | Box(230, -420, 24, 420, 4) | Box(-50, -430, 314, 22, 6), Wood.Darker(0.1f)).Shade(0.2f);
        // Ten threads run from x -6 to 210, between the posts; the rug covers them below -220,
        // leaving the upper part bare.
        p.Stroke(Many(10, i => Line(-6 + i * 24, -408, -6 + i * 24, -60)), Cream.Alpha(0.8f), 2);
        // The rug fills the gap between the posts, -16 to 230. Its diamonds are 60 wide at a step
        // of 70, so the third ends at 230, on the edge.
        p.Fill(Box(-16, -220, 246, 160), d.Pick(Red, Navy, Teal)).With(Many(3, i => Poly(30 + i * 70, -140, 60 + i * 70, -200, 90 + i * 70, -140, 60 + i * 70, -80)), Gold).With(Box(-16, -220, 246, 12), Cream).Shade(0.15f);
        p.Fill(Box(-150, -80, 120, 80, 6), Wood).Shade(0.2f);
        p.Fill(Svg("M-140-80C-150-160-130-220-100-240L-40-240C-20-200-20-130-30-80Z"), robe).With(Box(-140, -150, 110, 12), sash).Shade(0.2f);
        p.Fill(Oval(-70, -276, 32, 34), skin).Shade(0.15f);
        p.Eye(-56, -282, 4);
        p.Fill(Svg("M-106-270C-110-330-30-330-34-270C-40-300-100-300-106-270Z") | Leaf(-100, -280, -120, -220, 20), scarf).Shade(0.2f);
        p.Stroke(Curve(-50, -220, 0, -200, 40, -190), robe.Darker(0.1f), 16);
        p.Fill(Oval(60, -188, 30, 9), Wood.Lighter(0.2f)).Shade(0.2f);
        p.Fill(Circle(40, -190, 9), skin);
    }
}
