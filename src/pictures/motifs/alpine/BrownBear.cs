/*
 * Paints a bear from the far side to the near: dark far legs, tail, body with the near legs, then
 * the head. The head has its own origin at the neck, so one random tilt turns ears, muzzle and
 * eyes together.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class BrownBear : Motif
{
    public override void Draw(Pen p)
    {
        var fur = p.Dice.Pick(Bark.Mix(Wood, 0.4f), Wood.Mix(Brick, 0.3f), Bark);
        p.Shadow(104);
        p.Fill("M-56-50H-20L-26-14Q-12-12-12-1H-48ZM30-56H58L62-14Q76-12 76-1H42Z", fur.Darker(0.35f));
        p.Fill(Circle(-93, -82, 9), fur.Darker(0.1f));
        p.Fill("M-94-66C-94-112-54-122-18-114C4-128 34-122 58-104L62-60Q46-52 40-44L36-12Q50-10 50 2H12L4-36Q-22-28-48-40L-66-12Q-52-10-52 2H-90Q-94-30-94-66Z", fur)
            .Lines("M-46-76Q-40-56-48-40M4-70Q0-52 4-36M-70-92l-5 8M-60-96l-5 8M-20-92l-4 8M-10-96l-4 8M-24-58l-3 8", fur.Darker(0.25f), 2).Lines("M38 2v-6M44 2v-6M-64 2v-6M-58 2v-6", Cream, 2).Shade(0.1f).Shine(0.04f);
        p.Part();
        using var head = p.At(66, -88, p.Dice.Near(4, 8));
        // Both ears come before the face so that it covers their roots.
        p.Fill(Circle(-20, -30, 12), fur).With(Circle(-20, -29, 6), fur.Darker(0.4f));
        p.Fill(Circle(18, -31, 11), fur.Darker(0.15f));
        p.Fill(Blob(-34, 4, -26, -24, 4, -33, 30, -20, 36, 10, 16, 30, -18, 29), fur.Lighter(0.12f)).Shade(0.1f).Shine();
        p.Fill(Oval(24, 11, 21, 15), Straw).Lines("M33 8v8q-6 7-15 2", Bark.Darker(), 1.8f).Shade(0.12f);
        p.Fill(Oval(34, 4, 8, 6), Ink).Shine(0.2f);
        p.Eye(2, -7, 3.6f);
        // The far eye is smaller and sits higher than the near one.
        p.Eye(24, -10, 3.2f);
    }
}
