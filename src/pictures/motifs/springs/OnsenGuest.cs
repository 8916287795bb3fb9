/*
 * Paints one body for every pose, with clogs, robe, sash, face and hair, and then lets the switch
 * add what the figure carries. The robe, sash and skin are picked from the dice beforehand, and
 * poses 0 and 1 each make one more pick, for the towel or the umbrella. Any number other than 0 or
 * 1 gets the lantern, but only 2 is also drawn small.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A guest of the inn in a patterned robe and wooden clogs: strolling with a towel and a little basket (0), under a paper umbrella (1), or a child with a lantern (2).</summary>
internal sealed class OnsenGuest(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var robe = d.Pick(OnsenTouches.Robes);
        var sash = d.Pick<Colour>(Gold, Coral, Red, Lemon);
        var skin = d.Pick<Colour>(OnsenTouches.Skin, 0xE0AC82);
        var scale = pose == 2 ? 0.7f : 1;
        p.Shadow(60);
        // The scale covers the body and the props alike, so the props are written at full size:
        // the child's lantern at (60, -122) comes out near (42, -85). The shadow is painted before
        // this scope and keeps its width.
        using (p.At(0, 0, scale: scale))
        {
            p.Fill(Box(-30, -12, 24, 12, 3) | Box(8, -12, 24, 12, 3), Wood.Darker(0.2f));
            // Twelve spots in rows of four: i = 6 is column 2, row 1, at x 10, y -116.
            p.Fill(Svg("M-40-8L-30-190Q0-204 30-190L44-8Z"), robe)
                .With(Many(12, i => Oval(-26 + i % 4 * 18, -170 + i / 4 * 54, 7, 5)), White.Alpha(0.5f))
                .Lines(Line(-2, -196, 6, -8), robe.Darker(0.3f), 4).Shade(0.25f);
            p.Fill(Box(-34, -130, 70, 24, 4), sash).Shade(0.2f);
            p.Fill(Box(-10, -218, 20, 24, 6), skin);
            p.OnsenFace(4, -240, 30, skin);
            p.Fill(Svg("M-26-250C-30-280 20-290 34-260C20-262-6-264-26-250Z"), OnsenTouches.Hair);
            switch (pose)
            {
                case 0:
                    p.Fill(Svg("M20-180C50-150 50-120 44-100").Limb(14, 12), robe.Darker(0.1f));
                    p.Fill(Box(30, -104, 40, 30, 6), Straw).Lines(Many(3, i => Line(30, -96 + i * 9, 70, -96 + i * 9)), Wood, 2).Shade(0.2f);
                    p.Stroke(Svg("M34-104Q50-130 66-104"), Wood, 3);
                    p.Fill(Box(-36, -194, 20, 60, 5), d.Pick(OnsenTouches.Towels)).Shade(0.2f);
                    break;
                case 1:
                    var shade = d.Pick<Colour>(Red, Navy, Plum, Teal);
                    p.Stroke(Line(16, -150, 30, -330), Bark, 4);
                    // All six ribs start at (30, -350) and end 40 apart along the rim, from x -70
                    // to 130.
                    p.Fill(Svg("M-80-290Q30-400 140-300Q30-320-80-290Z"), shade).Lines(Many(6, i => Line(30, -350, -70 + i * 40, -296)), shade.Lighter(0.3f), 2).Shade(0.2f);
                    // Repeats the canopy path with an oval taken out of the crown, so only the
                    // part outside the oval is darkened. A change to the canopy above must be made
                    // here too.
                    p.Fill(Svg("M-80-290Q30-400 140-300Q30-320-80-290Z") - Oval(30, -340, 80, 40), shade.Darker(0.1f));
                    p.Fill(Svg("M20-180C40-170 30-160 18-150").Limb(14, 12), robe.Darker(0.1f));
                    break;
                default:
                    p.Stroke(Line(20, -160, 60, -180, 60, -150), Bark, 4);
                    p.Fill(Oval(60, -122, 22, 28), Red).Lines(Many(3, i => Line(40, -134 + i * 12, 80, -134 + i * 12)), Red.Darker(0.3f), 2).Model();
                    p.Fill(Box(50, -154, 20, 6, 2) | Box(50, -96, 20, 6, 2), Ink);
                    p.Halo(60, -122, 60);
                    break;
            }
        }
    }
}
