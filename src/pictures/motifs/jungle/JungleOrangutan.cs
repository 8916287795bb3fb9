/*
 * Paints the ape from back to front, so that each later fill hides the joins of earlier ones:
 * liana and raised arm first, then the body, then the near arm and feet, and the head last.
 * Colours, reach and head tilt come from the pen's dice in that order.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An orangutan sitting with one long arm up a liana and the other on its knee.</summary>
internal sealed class JungleOrangutan : Motif
{
    public override void Draw(Pen p)
    {
        var fur = p.Dice.Pick(Orange.Mix(Brick, 0.55f), Orange.Mix(Bark, 0.35f));
        // The reach shifts the top of the liana, the wrist and the hand by the same amount, so the
        // grip holds. A reach of 5 puts the hand at x = 97 and the liana's top at 101.
        var (skin, reach) = (Wood.Mix(Bark, 0.6f), p.Dice.Near(0, 10));
        p.Shadow(90);
        p.Stroke(Curve(96 + reach, -360, 92, -200, 100, -80), Forest.Darker(0.1f), 7);
        // Hair strokes climb the arm from (52, -150) to (84, -222).
        p.Fill(Curve(36, -118, 84, -190, 92 + reach, -280).Limb(32, 24, 20), fur.Darker(0.18f)).Lines(Many(5, i => Svg("M0 0l12 8").Moved(52 + i * 8, -150 - i * 18)), fur.Darker(0.4f), 2);
        p.Fill(Oval(92 + reach, -292, 15, 19), skin);
        p.Part();
        p.Fill(Svg("M-60-6C-76-60-56-130-4-140C48-142 70-90 62-40C58-8 30 0-10 0C-36 0-54-2-60-6Z"), fur)
            .Lines(Many(11, i => Svg("M0 0q-6 14-2 26").Moved(-50 + i * 10, -118 + i % 3 * 24)), fur.Darker(0.25f), 2.2f)
            .With(Oval(0, -60, 32, 40), fur.Lighter(0.18f)).Model();
        p.Fill(Curve(-40, -110, -92, -70, -70, -8).Limb(28, 22, 18) | Oval(-60, -8, 24, 10) | Oval(40, -6, 30, 10), fur.Darker(0.1f)).Shade(0.12f);
        p.Fill(Oval(-56, -4, 16, 7) | Oval(48, -4, 18, 7), skin);
        p.Part();
        // This placement lasts to the end of the method, so the coordinates below are measured
        // from the head's centre and tilt with it.
        using var head = p.At(6, -150, p.Dice.Near(0, 6));
        p.Fill(Oval(0, -8, 52, 40), fur.Darker(0.12f)).Lines(Many(6, i => Svg("M0 0q4-10 0-18").Moved(-30 + i * 12, -40)), fur.Darker(0.4f), 2);
        p.Fill(Oval(-30, 2, 22, 26) | Oval(30, 2, 22, 26), skin.Lighter(0.15f)).Shade(0.1f);
        p.Fill(Oval(0, 2, 24, 30), Peach.Mix(Wood, 0.45f)).With(Oval(0, 18, 15, 9), Peach.Mix(Wood, 0.2f)).Lines("M-8 22Q0 27 8 22", Bark, 2).Shade(0.06f);
        p.Fill(Circle(-4, 10, 2) | Circle(4, 10, 2), Bark.Darker(0.3f));
        p.Eye(-10, -6, 4.2f);
        p.Eye(10, -6, 4.2f);
    }
}
