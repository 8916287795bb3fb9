/*
 * Assembles a shed front with y = 0 as the ground: boards, then the dark doorway and its contents,
 * the open door, the window, the roof and a crate of flowers. Each layer relies on the one before,
 * as the doorway would otherwise cover the shelves and pots.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A weatherboarded potting shed with a felt roof, its door open on shelves of pots and a window full of seedlings.</summary>
internal sealed class NurseryShed : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (boards, door) = (d.Pick(Forest.Lighter(0.1f), Teal, Blue.Mix(Steel, 0.4f), Wood, Coral.Darker(0.1f)), d.Pick(Cream, Lemon, White, Mint));
        p.Shadow(190);
        p.Fill(Box(-180, -260, 360, 260), boards).Lines(Rustic.Courses(-180, -250, 360, 240, 13), boards.Darker(0.25f), 3).Cast(Box(-180, -260, 360, 16)).Shade(0.1f);
        p.Fill(Box(20, -220, 110, 220), Ink.Lighter(0.1f));
        p.Fill(Many(3, i => Box(26, -200 + i * 60, 98, 8)), Wood);
        p.Fill(Many(9, i => Box(32 + i % 3 * 32, -220 + i / 3 * 60, 22, 18, 3)), HomeDetails.Terracotta);
        // Hinged on the doorway's right edge, 20 + 110 = 130. The free edge is taller, from -236
        // to 10, so the door seems to swing towards the viewer.
        p.Fill(Poly(130, -220, 176, -236, 176, 10, 130, 0), door).Lines(Many(Line(134, -210, 172, -30), Line(134, -110, 172, -120)), door.Darker(0.25f), 6).Shade(0.15f);
        p.Window(Box(-140, -210, 120, 90, 4), door);
        p.Fill(Many(6, i => Box(-136 + i * 19, -132, 14, 10, 2)), HomeDetails.Terracotta);
        // Seedlings share the pots' step of 19 and start at each pot's middle, -136 + 7 = -129.
        p.Fill(Many(6, i => Leaf(-129 + i * 19, -132, -129 + i * 19, -152, 6)), Lime);
        p.Fill(Poly(-210, -250, 0, -360, 210, -250, 210, -234, 0, -342, -210, -234), Ink.Lighter(0.15f)).Shine(0.1f, 0.2f);
        p.Fill(Poly(-190, -252, 0, -342, 190, -252), boards.Darker(0.1f)).Lines(Rustic.Uprights(-150, -330, 300, 80, 12), boards.Darker(0.3f), 2);
        p.Fill(Box(-150, -40, 140, 40, 4), Wood).Lines("M-150-20H-10", Bark, 3);
        p.Fill(Many(4, i => Puff(-130 + i * 36, -52, 20, 16, 6, d)), d.Pick(Blossoms)).Shade(0.2f);
    }
}
