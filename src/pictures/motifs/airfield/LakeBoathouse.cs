/*
 * Draws a boathouse standing over water, from the piles and wall to the door, windows and deck.
 * The roof then starts a part of its own, and the waterline comes last. It has no shadow, as it
 * stands on piles that run down to y = 10.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A timber boathouse on piles at the lake's edge, its wide door open over the water.</summary>
internal sealed class LakeBoathouse : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wall, roof) = d.Pick((Brick, Ink.Lighter(0.2f)), (Forest.Lighter(0.15f), Brick), (Wood, Teal.Darker(0.2f)), (Navy.Lighter(0.2f), Red));
        p.Stroke(Many(7, i => Line(-180 + i * 60, -40, -180 + i * 60, 10)), Bark, 10);
        p.Fill(Box(-190, -220, 380, 180, 3), wall).Lines(Many(18, i => Line(-190 + i * 22, -220, -190 + i * 22, -40)), wall.Darker(0.2f), 3).Shade(0.2f);
        p.Fill(Box(-90, -170, 180, 130, 3), Down(Ink.Lighter(0.1f), Ink.Lighter(0.3f)));
        p.Window(Box(-160, -190, 44, 40), Cream);
        p.Window(Box(116, -190, 44, 40), Cream);
        // Drawn after the piles and the door, the deck hides the tops of the one and the foot of
        // the other, all at y = -40.
        p.Fill(Box(-200, -48, 400, 14, 3), Wood).Shine(0.2f);
        p.Part();
        // The eaves sit at -210, 10 below the wall's top, so no gap shows between them, and reach
        // 30 past the wall on each side.
        p.Fill(Poly(-220, -210, 0, -330, 220, -210).Rounded(6), roof).Lines(Many(8, i => Line(-180 + i * 50, -300, -180 + i * 50, -200)), roof.Lighter(0.15f), 3).Shade(0.25f).Shine(0.1f);
        p.Fill(Circle(0, -256, 22), Cream).With(Circle(0, -256, 14), wall.Darker(0.2f));
        p.Waterline(200);
    }
}
