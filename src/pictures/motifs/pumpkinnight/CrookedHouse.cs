/*
 * Assembles the house from back to front: turret, side wing, main body with chimney and roof,
 * windows, then the door and porch. Turret, wing and two of the windows are drawn upright in
 * frames of their own, each turned by its own small angle, while the body and roofs get their
 * crookedness from uneven corner points. One wall, roof and door colour set ties the parts
 * together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall, leaning house on its hill, with a turret, a crooked chimney and every window lit.</summary>
internal sealed class CrookedHouse : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // The explicit tuple type lets the hex numbers convert to Colour; inference would see them
        // as int.
        var (wall, roof, door) = d.Pick<(Colour, Colour, Colour)>((0x7C6AA8, 0x3B3A6A, Orange), (0x4F8C8A, 0x3C3560, Coral), (0xA8675E, 0x35406E, Gold), (0x6A7FA8, 0x4A2F5E, Red));
        var trim = Cream.Mix(Lemon, 0.2f);
        p.Shadow(150);

        // The turret leans away from the house.
        using (p.At(-92, 0, -3))
        {
            p.Fill(Box(-34, -244, 68, 245), wall.Darker(0.12f)).Lines(Rustic.Courses(-34, -230, 68, 220, 12), wall.Darker(0.35f), 2).Round();
            p.LitPane(Arch(-12, -200, 24, 40), trim);
            p.LitPane(Circle(0, -110, 13), trim, bars: false);
            p.Fill(Box(-40, -250, 80, 12, 4), trim).Shade(0.3f);
            p.Fill("M-46-244Q-10-258 46-244L8-350Q18-364 30-360Q16-372 2-356Z", roof).Lines(Many(5, i => Line(-40, -248 - i * 20, 40, -248 - i * 20)), roof.Lighter(0.2f), 2).Round();
            p.Fill(Star(14, -364, 9, 4), Gold);
        }

        p.Part();
        using (p.At(150, 0, 4))
        {
            p.Fill(Box(-70, -96, 100, 97), wall.Mix(Cream, 0.15f)).Lines(Many(5, i => Line(-70, -16 - i * 18, 30, -16 - i * 18)), wall.Darker(0.25f), 2.4f).Shade(0.1f);
            p.Fill("M-74-92L34-130L40-92Z", roof.Lighter(0.08f)).Lines(Line(-60, -98, 34, -124), roof.Lighter(0.25f), 2).Shade(0.2f);
            p.LitPane(Circle(-10, -54, 16), trim);
            // The wing's footing reaches y 56, well below the main house's base at y 1.
            p.Fill(Box(-76, -4, 112, 60, 4), Slate.Lighter(0.2f)).Lines(Many(4, i => Line(-76, 10 + i * 14, 36, 10 + i * 14)), Slate, 2).Shade(0.3f);
        }

        p.Fill(Box(-86, -16, 176, 17, 5), Slate.Lighter(0.2f)).Lines(Many(6, i => Line(-70 + i * 30, -16, -70 + i * 30, 0)), Slate, 2).Shade(0.3f);
        // Both sides lean 8 to the right and the top falls from -180 on the left to -172 on the
        // right.
        var body = Poly(-74, -14, 80, -14, 88, -172, -66, -180);
        // The boards follow that slope bit by bit: the first is level, while the last runs from y
        // -174 to about -169.
        p.Fill(body, wall).Lines(Many(9, i => Line(-80, -30 - i * 18, 96, -30 - i * 18 + i * 0.6f)), wall.Darker(0.28f), 2.4f)
            .Cast(Box(-90, -190, 200, 30), 0.3f).Shade(0.08f);
        // Stack and cap turn about the same point, (45, -178), so they stay joined; change both
        // pivots together.
        p.Fill(Box(34, -206, 22, 56).Turned(8, 45, -178), Brick).With(Box(30, -212, 32, 10).Turned(8, 45, -178), Brick.Darker(0.2f)).Shade(0.2f);
        p.ChimneySmoke(52, -214);
        // This pale outline peaks at -296, above the roof's -282, so it shows as an edging once
        // the roof is painted over it.
        p.Fill("M-90-170L-4-296L94-162Q96-154 88-154L-4-278L-84-160Q-92-158-90-170Z", trim.Darker(0.1f));
        p.Fill("M-84-162L-6-282L88-156Z", roof).Lines(Many(7, i => Svg("M0 0q10 8 20 0q10 8 20 0q10 8 20 0q10 8 20 0q10 8 20 0q10 8 20 0q10 8 20 0q10 8 20 0").Moved(-90, -182 + i * -16)), roof.Lighter(0.18f), 2.2f)
            .With(Box(20, -214, 26, 22).Turned(-10, 33, -203), roof.Mix(Wood, 0.4f)).Lines(Line(20, -212, 46, -206) | Line(22, -200, 46, -196), Bark, 1.6f).Shade(0.16f);
        p.LitPane(Circle(-8, -216, 20), trim);
        using (p.At(-40, -118, -4))
        {
            p.LitPane(Box(-16, -20, 32, 40), trim);
            p.Fill(Box(-30, -22, 12, 44) | Box(18, -22, 12, 44), door.Darker(0.25f)).Lines("M-30-8h12M-30 8h12M18-8h12M18 8h12", Ink.Alpha(0.3f), 1.4f);
        }

        // This window turns 5 one way and the shuttered one 4 the other, so neither lines up with
        // the walls.
        using (p.At(48, -122, 5))
        {
            p.LitPane(Box(-16, -22, 32, 44), trim);
            p.Fill(Box(-24, 22, 48, 8, 3), trim).Shade(0.3f);
        }

        p.LitPane(Box(56, -60, 24, 30), trim);

        p.Part();
        p.Fill(Arch(-16, -80, 40, 68), door).Lines("M4-80V-12M-10-60h10M8-60h10", door.Darker(0.3f), 2).With(Circle(16, -44, 3), Gold).Shade(0.14f);
        p.LitPane(Circle(4, -60, 7), trim, bars: false);
        p.Fill(Box(-24, -12, 56, 12, 3) | Box(-32, -2, 72, 4, 2), Slate.Lighter(0.3f)).Shade(0.3f);
        // The posts are painted before the porch roof, which covers their tops.
        p.Fill(Box(-28, -96, 4, 84) | Box(36, -94, 4, 82), trim).Shade(0.3f);
        p.Fill("M-40-92L-26-110L40-106L50-88Q6-96-40-92Z", roof).Lines(Line(-26, -102, 40, -100), roof.Lighter(0.2f), 2).Shade(0.2f);
        p.Stroke("M30-102V-90", Ink, 1.6f);
        // The lantern's frame starts at the lower end of the cord above, so its top meets the cord
        // at local y 0.
        using (p.At(30, -90))
        {
            p.Fill(Poly(-6, 0, 6, 0, 7, 14, -7, 14).Rounded(2), Down(Lamplight, Gold.Exact));
            p.Halo(0, 8, 40);
        }
    }
}
