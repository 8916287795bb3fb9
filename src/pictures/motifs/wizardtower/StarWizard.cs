/*
 * Draws the wizard in one of two poses set by the constructor's flag: summoning raises both hands,
 * and otherwise he stands with his staff on the ground and a book in his arm. The staff hand and
 * the orb get their positions as a pair, and the staff, orb, sparks and sleeve are placed from
 * them. Painting runs from robe to staff, arms, head and hat, and the robe and trim colours come
 * back on the hat.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The old wizard: a long white beard, a starry robe, a wide-brimmed hat and a staff with a glowing orb.</summary>
internal sealed class StarWizard(bool summoning = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (robe, trim) = d.Pick((SpellTouches.Midnight, Gold), (SpellTouches.Indigo, Lemon), (SpellTouches.Amethyst.Darker(0.2f), Gold), (Teal.Darker(0.3f), Gold));
        var skin = d.Pick(Peach, Peach.Lighter(0.2f), Wood.Lighter(0.3f));
        p.Shadow(110);
        var body = Svg("M-38-246C-58-180-82-90-100 0H100C84-90 62-180 42-246Z");
        p.Fill(body, Down(robe.Lighter(0.08f), robe.Darker(0.12f))).With(SpellTouches.Starry(d, -90, -230, 180, 200, 16, 8), trim)
            .With(Svg("M-104-28Q0-10 104-28V4H-104Z"), trim).With(Svg("M-102-40Q0-22 102-40L104-30Q0-12-104-30Z"), trim.Darker(0.2f))
            .Lines("M6-236L4-30", robe.Darker(0.25f), 3).Shade(0.18f).Shine(0.05f);
        p.Fill(Svg("M-30 0V-12Q-14-18 0-12V0ZM14 0V-12Q30-18 44-10V0Z"), Bark.Darker(0.2f));
        p.Fill(Box(-34, -176, 72, 14, 6).Turned(-4), trim).With(Box(-2, -180, 12, 20, 3), Gold.Lighter(0.3f)).Shade(0.2f);

        // The staff stops 18 below the orb's centre, within the orb's radius of 21, so the orb
        // painted later covers its end. At rest it runs from (84, 0) to (90, -338), which passes
        // under the hand at (82, -190).
        var (hand, orbAt) = summoning ? ((X: 64f, Y: -352f), (X: 118f, Y: -486f)) : ((X: 82f, Y: -190f), (X: 90f, Y: -356f));
        if (summoning)
        {
            p.Fill(Line(34, -130, orbAt.X, orbAt.Y + 18).Thick(11), Wood).Round();
        }
        else
        {
            p.Fill(Line(84, 0, orbAt.X, orbAt.Y + 18).Thick(11), Wood).Round();
        }

        p.Fill(Svg("M-14 0C-22-20-8-30 0-22C8-30 22-20 14 0Z").Moved(orbAt.X, orbAt.Y + 18).Scaled(1), SpellTouches.Brass).Shade(0.3f);
        p.Orb(orbAt.X, orbAt.Y, 21, SpellTouches.Arcane);
        p.Sparkle(orbAt.X + 40, orbAt.Y - 30, 14);
        p.Sparkle(orbAt.X - 34, orbAt.Y - 14, 9);
        // The bend is the midpoint of shoulder and hand, pushed 14 to the right: at rest (70,
        // -211). The sleeve ends 10 below the hand's centre, so the hand painted next overlaps the
        // cuff.
        p.Stroke(Curve(30, -232, (30 + hand.X) / 2 + 14, (-232 + hand.Y) / 2, hand.X, hand.Y + 10), robe.Lighter(0.1f), 30);
        p.Fill(Circle(hand.X, hand.Y, 13), skin).Shade(0.2f);
        if (summoning)
        {
            p.Stroke(Curve(-30, -232, -66, -280, -92, -330), robe.Lighter(0.1f), 30);
            p.Fill(Circle(-96, -338, 13), skin).Shade(0.2f);
            p.Sparkle(-120, -372, 16);
            p.Sparkle(-80, -388, 10);
            p.Spellglow(-96, -350, 90, 0.4f);
        }
        else
        {
            p.Stroke(Curve(-30, -232, -46, -200, -14, -168), robe.Lighter(0.1f), 30);
            // A turn of -80 stands the lying book almost on end, and the hand painted after it
            // seems to hold it. The cover is rolled in this pose only, so the head's tilt and the
            // hat's stars come from later rolls than when summoning.
            p.LyingBook(-10, -160, 74, 22, d.Pick(Red, Teal, Plum), -80);
            p.Fill(Circle(-8, -170, 12), skin);
        }

        // From here to the end, positions are measured from the head, so beard, glasses and hat
        // share its tilt.
        using var head = p.At(8, -272, d.Near(0, 4));
        p.Fill(Oval(0, -8, 34, 36), skin).Shade(0.16f);
        p.Fill(Svg("M-30-6C-40 30-30 80 4 126C20 96 34 64 34 30C36 14 34 2 30-6Q0 16-30-6Z"), White).Lines(Many(5, i => Curve(-20 + i * 10, 10, -18 + i * 10, 50, -10 + i * 7, 90)), Steel.Lighter(0.3f), 2.4f).Shade(0.16f);
        p.Fill(Svg("M-22 4Q-6-6 2 2Q10-6 26 4Q14 14 2 8Q-8 14-22 4Z"), White).Shade(0.2f);
        p.Fill(Oval(10, -6, 10, 9), skin.Darker(0.12f)).Shine(0.3f);
        p.Cheeks(4, -2, 7, 18);
        p.Eye(-8, -18, 3.6f);
        p.Eye(20, -18, 3.6f);
        p.Stroke(Circle(-8, -18, 9) | Circle(20, -18, 9) | Line(1, -18, 11, -18), SpellTouches.Brass, 2.4f);
        p.Stroke("M-18-32q8-6 14 0M12-32q8-6 14 0", White, 4);
        // The brim covers the crown of the head, and the cone, whose foot lies within the brim,
        // must come after it.
        p.Fill(Oval(4, -34, 84, 15), robe.Darker(0.1f)).Shine(0.2f, 0.3f);
        var cone = Svg("M-40-38Q-30-110 6-160Q30-192 78-182Q44-170 34-140Q34-90 48-38Z");
        p.Fill(cone, robe).With(SpellTouches.Starry(d, -30, -150, 70, 100, 6, 7), trim).With(Box(-44, -58, 100, 14).Turned(-2), trim.Darker(0.1f))
            .With(Circle(10, -100, 13) - Circle(17, -104, 11), Lemon).Shade(0.2f).Shine(0.06f);
        p.Fill(Star(80, -182, 10, 4), Lemon);
    }
}
