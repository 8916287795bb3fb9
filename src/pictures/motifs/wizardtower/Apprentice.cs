/*
 * Paints the apprentice in three stages: feet and robe, then the arms and whatever they hold, then
 * the head. The colours picked first are shared by all three, so the hat matches the robe, and the
 * trim runs from hem to hat. Only the middle stage depends on pose. The head has its own turned
 * frame and must stay last, because that frame lasts until Draw ends.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A young apprentice in a robe and a floppy pointed hat: casting with a wand, hugging a book, holding up a lantern or waving.</summary>
internal sealed class Apprentice(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var robe = d.Pick(SpellTouches.Robes);
        var trim = d.Pick(Gold, Lemon, Mint, Pink);
        var skin = d.Pick(Peach, Peach.Lighter(0.2f), Wood.Lighter(0.2f), Bark.Lighter(0.25f), Wood);
        var hair = d.Pick(Bark, Orange.Darker(0.1f), Ink, Gold.Darker(0.1f), Brick);
        p.Shadow(60);
        p.Fill(Svg("M-24 0V-12Q-10-18 0-12V0ZM8 0V-12Q24-18 34-8V0Z"), Bark.Darker(0.1f));
        p.Fill(Svg("M-22-130C-38-90-50-40-56 0H56C50-40 38-90 22-130Z"), Down(robe.Lighter(0.1f), robe.Darker(0.1f)))
            .With(Svg("M-58-16Q0-6 58-16V4H-58Z"), trim).With(SpellTouches.Starry(d, -40, -110, 80, 80, 5, 5), trim).Shade(0.18f).Shine(0.05f);
        // The remainder lets any pose number work: 5 hugs the book as 1 does, and -1 leaves -1,
        // which falls to the default.
        switch (pose % 4)
        {
            // Sleeve, hand, wand and star form a chain, ending near (56, -168), (58, -172), (88,
            // -214) and (92, -220), so moving the arm means moving all of them.
            case 0:
                p.Stroke(Curve(16, -120, 40, -140, 56, -168), robe.Lighter(0.1f), 20);
                p.Fill(Circle(58, -172, 9), skin);
                p.Stroke(Line(58, -174, 88, -214), Bark, 5);
                p.Fill(Star(92, -220, 11, 4.5f), Lemon.Exact);
                p.Sparkle(112, -240, 12);
                p.Sparkle(80, -250, 8);
                p.Spellglow(92, -220, 60, 0.45f);
                p.Stroke(Curve(-16, -120, -30, -96, -34, -70), robe.Lighter(0.1f), 20);
                p.Fill(Circle(-34, -66, 9), skin);
                break;
            // Sleeves go beneath the book and hands above it, which is what makes the arms seem to
            // wrap round it.
            case 1:
                p.Stroke(Curve(16, -120, 30, -96, 10, -82) | Curve(-16, -120, -26, -96, -4, -82), robe.Lighter(0.1f), 20);
                p.Fill(Box(-26, -116, 50, 60, 5).Turned(-8), d.Pick(Red, Teal, Gold.Darker(0.1f))).With(Star(0, -86, 10, 4), Gold).Shade(0.2f);
                p.Fill(Circle(-6, -84, 9) | Circle(20, -86, 9), skin);
                break;
            // The lantern hangs by a short wire from the raised hand; its body spans 36 to 66, so
            // the hood's tip and the glow are both centred on 51.
            case 2:
                p.Stroke(Curve(16, -120, 42, -140, 50, -176), robe.Lighter(0.1f), 20);
                p.Fill(Circle(50, -180, 9), skin);
                p.Stroke("M50-186v-14", Bark, 3);
                p.Fill(Box(36, -250, 30, 48, 8), SpellTouches.Brass).With(Box(40, -244, 22, 34, 4), Down(Lamplight, SpellTouches.Arcane)).Shade(0.2f);
                p.Fill(Poly(34, -250, 68, -250, 51, -266), SpellTouches.Brass.Darker(0.2f));
                p.Spellglow(51, -226, 90, 0.5f);
                p.Stroke(Curve(-16, -120, -30, -96, -34, -70), robe.Lighter(0.1f), 20);
                p.Fill(Circle(-34, -66, 9), skin);
                break;
            default:
                p.Stroke(Curve(-16, -120, -40, -146, -44, -180), robe.Lighter(0.1f), 20);
                p.Fill(Svg("M-54-196q4-14 12-4q4-10 10 0q8-4 6 12q-4 10-18 8q-12-4-10-16Z"), skin);
                p.Stroke(Curve(16, -120, 30, -96, 34, -70), robe.Lighter(0.1f), 20);
                p.Fill(Circle(34, -66, 9), skin);
                p.Fill(Box(26, -74, 18, 40, 3).Turned(10), d.Pick(Coral, Azure)).Shade(0.2f);
                break;
        }

        // From here coordinates are relative to the neck, with a small random tilt that carries
        // hair, face and hat together.
        using var head = p.At(0, -156, d.Near(0, 6));
        p.Fill(Puff(-6, 0, 34, 26, 8, d), hair);
        p.Fill(Oval(2, -4, 26, 28), skin).Shade(0.12f);
        p.Eye(-6, -6, 3.4f);
        p.Eye(14, -6, 3.4f);
        p.Stroke("M-2 8q6 6 12 0", Brick, 2.4f);
        p.Cheeks(4, 4, 5, 15);
        p.Fill(Oval(0, -24, 46, 9), robe.Darker(0.1f));
        p.Fill(Svg("M-30-26Q-20-70 0-96Q16-116 44-108Q20-96 20-80Q26-50 32-26Z"), robe).With(Box(-32, -40, 64, 10).Turned(-3), trim).With(Star(4, -60, 8, 3.4f), trim).Shade(0.2f);
        // Sits at the drooping tip of the hat, which the path above brings to (44, -108).
        p.Fill(Circle(46, -108, 7), trim);
    }
}
