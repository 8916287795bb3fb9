/*
 * Sets the wooden tray down first, then the sand, the castle and the spade on top of it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wooden sandpit heaped with sand, a turreted sandcastle built in it and a spade stuck upright.</summary>
internal sealed class PlaySandpit : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(Wood, Coral.Darker(0.1f), Teal);
        p.Shadow(200);
        p.Fill(Poly(-220, -80, 220, -80, 200, 0, -200, 0), wood).With(Box(-220, -84, 440, 12), wood.Lighter(0.2f)).Shade(0.2f);
        p.Fill(Svg("M-200-78C-160-110-80-100 0-104C80-110 160-100 200-78Z"), Straw).Shade(0.15f);
        // Towers and wall share a foot at y -100, while the middle turret starts at -170, the top
        // of the wall.
        var castle = Box(-60, -170, 120, 70) | Box(-80, -210, 40, 110) | Box(40, -210, 40, 110) | Box(-20, -230, 40, 60);
        p.Fill(castle, Straw.Darker(0.05f)).With(Arch(-14, -140, 28, 40), Bark.Alpha(0.5f)).Shade(0.25f);
        p.Fill(Poly(-20, -230, 0, -250, 0, -230) | Poly(0, -250, 30, -242, 0, -234), Red);
        p.Stroke(Line(130, -100, 150, -220), Wood.Darker(0.2f), 8);
        // The blade turns about its own middle, 140, -85, to lean much as the handle does.
        p.Fill(Svg("M120-110L160-110L150-60L130-60Z").Turned(8, 140, -85), d.Pick(Blue, Red, Gold)).Shade(0.2f);
    }
}
