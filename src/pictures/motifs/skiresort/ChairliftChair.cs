/*
 * Hangs the chair below its origin, so y grows downwards from the cable and no ground shadow is
 * drawn. The hanger and seat come first, then one pass of the loop per rider, and the front bar
 * last so that it crosses their laps.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A two-seat chair on its hanger with two skiers aboard, skis dangling; the origin is on the cable.</summary>
internal sealed class ChairliftChair(int riders = 2) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var frame = d.Pick(Red, Blue, Navy, Teal);
        p.Fill(Circle(0, 0, 10), Slate).With(Circle(0, 0, 4), Steel);
        p.Stroke("M0 0V70Q0 86-16 90H-70", Ink, 6);
        p.Fill(Box(-86, 92, 104, 60, 10), frame).With(Box(-86, 92, 104, 12, 6), frame.Lighter(0.3f)).Shade(0.2f);
        p.Fill(Box(-98, 150, 128, 16, 6), frame.Darker(0.15f)).Shine();
        p.Stroke("M22 110V144", Ink, 4);
        for (var i = 0; i < riders; i++)
        {
            var x = -56 + i * 50;
            var (jacket, trousers, helmet) = p.Outfit();
            var skin = d.Pick(SkiKit.Skins);
            p.Fill(Box(x - 18, 94, 36, 62, 14), jacket).Lines("M" + (x + 8) + " 98V150", jacket.Lighter(0.4f), 3).Shade();
            p.Stroke(Line(x, 156, x + 40, 160, x + 44, 212), trousers, 16);
            p.Fill(Box(x + 32, 206, 26, 16, 5), Ink.Lighter(0.2f)).Shine();
            p.SkiBoard(x - 8, 226, 110, d.Pick(SkiKit.Suits), d.Near(-8, 5));
            p.HelmetHead(x + 4, 74, helmet, skin, 20, d.Chance());
            p.Stroke(Line(x - 6, 112, x + 18, 140, x + 40, 150), jacket.Lighter(0.15f), 11);
            p.Fill(Circle(x + 42, 150, 7), helmet.Darker(0.2f));
        }

        p.Stroke("M-104 150H44", Slate, 4);
    }
}
