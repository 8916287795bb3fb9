/*
 * Paints the seated player from the barrel forwards. Legs and jumper come before the squeezebox,
 * and arms and hands after it, so that the hands rest on its end plates. The head and the floating
 * notes follow, each in a block of its own.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bearded musician sitting on a barrel with a squeezebox, tapping one foot.</summary>
internal sealed class Busker : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = Stroller.Skin(d);
        var (jumper, bellows, beard) = (d.Pick(Navy, Red, Forest, Teal), d.Pick(Red, Green, Blue, Plum), d.Pick(Cream, Bark, Ink.Lighter(0.2f), Brick));
        p.Shadow(80);
        p.Fill(Box(-44, -90, 88, 90, 12), Wood).With(Box(-46, -70, 92, 8) | Box(-46, -24, 92, 8), Slate).Lines(Many(4, i => Line(-30 + i * 20, -90, -30 + i * 20, 0)), Bark, 1.6f).Round();
        p.Stroke("M-8-96L40-92L50-20M14-96L60-88L74-20", Navy.Darker(0.1f), 17);
        p.Fill(Box(36, -24, 26, 22, 5) | Box(62, -24, 26, 22, 5), Bark.Darker());
        p.Fill("M-30-104C-34-150-20-176 4-178C28-176 40-150 36-104Z", jumper).Lines(Many(4, i => Line(-20 + i * 14, -170, -22 + i * 14, -106)), jumper.Lighter(0.25f), 3).Shade(0.18f);
        p.Fill(Box(-12, -156, 84, 50, 6), bellows).Lines(Many(6, i => Line(0 + i * 12, -156, 0 + i * 12, -106)), bellows.Darker(0.3f), 3)
            .With(Box(-16, -160, 14, 58, 3) | Box(66, -160, 14, 58, 3), Cream).With(Many(6, i => Circle(-9, -150 + i * 9, 2.4f)), Ink).Shade(0.14f);
        p.Stroke("M-20-150L-24-128L-14-122M30-150L58-136L72-130", jumper.Darker(0.1f), 12);
        p.Fill(Circle(-12, -122, 7) | Circle(72, -130, 7), skin);
        // Head and beard share this place, so they tilt and scale as one; the beard must follow
        // the head to lie over the chin.
        using (p.At(6, -196, d.Near(-4, 4), 1.05f))
        {
            Stroller.Head(p, skin, false, d.Pick(Navy, Bark, Ink, Teal));
            p.Fill("M-4 6C-6 26 8 36 22 30C26 20 24 10 20 6Q10 12-4 6Z", beard).Shade(0.2f);
        }

        using (p.Finale(Movement.Bob))
        {
            // Only the stem is moved into place. The two note heads are given in final
            // coordinates, at -3 and +7 from the stem's x, so shifting a note means changing all
            // three positions.
            p.Fill(Svg("M0 0V-22L10-24V-4").Thick(2.4f).Moved(96, -200) | Oval(93, -200, 5, 4) | Oval(103, -204, 5, 4), Ink.Exact.Alpha(0.7f));
            p.Fill(Svg("M0 0V-20L10-22V-4").Thick(2.4f).Moved(70, -236) | Oval(67, -236, 5, 4) | Oval(77, -240, 5, 4), Ink.Exact.Alpha(0.7f));
        }
    }
}
