/*
 * Builds the chair from back to front: feet, wings, buttoned back, seat and arms. One velvet
 * colour, given or picked, is lightened or darkened for the different surfaces. The blanket
 * follows in a part of its own, over the left arm.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A buttoned armchair with a blanket over one arm. Its seat lies 74 above the origin.</summary>
internal sealed class WingChair(Colour? cloth = null) : Motif
{
    public override void Draw(Pen p)
    {
        var velvet = cloth ?? p.Dice.Pick(Red, Teal, Gold, Coral);
        p.Shadow(104);
        p.Both(() => p.Fill(Poly(56, -26, 74, -26, 74, 1, 66, 1).Rounded(3), Bark));
        p.Both(() => p.Fill("M46-190C88-196 86-150 72-124L70-90H46Z", velvet.Darker(0.22f)).Shine());
        // Two lines leave each of seven points 34 apart, even i slanting left and odd i right.
        // They shift 17 for every 22 they drop, which is also the stagger and spacing of the
        // button rows, so the buttons sit on the crossings. Change these numbers together.
        p.Fill("M-58-186Q-34-210 0-210T58-186L54-66H-54Z", Down(velvet.Lighter(0.12f), velvet.Darker(0.2f)))
            .Lines(Many(14, i => Line(i / 2 * 34 - 102, -206, i / 2 * 34 - 102 + (i % 2 * 2 - 1) * 102, -74)), velvet.Darker(0.25f).Alpha(0.6f), 1.4f)
            .With(Many(12, i => Circle(i % 3 * 34 - 34 - (i / 3 + 1) % 2 * 17, -184 + i / 3 * 22, 2.6f)), velvet.Darker(0.45f)).Round(0.25f);
        p.Fill(Box(-76, -54, 152, 33, 8), velvet.Darker(0.14f)).With(Many(15, i => Circle(i * 10 - 70, -27, 1.7f)), Gold);
        p.Fill(Box(-60, -80, 120, 32, 14), velvet.Lighter(0.1f)).Model();
        p.Both(() => p.Fill("M58-24L55-92C50-126 102-126 98-94Q96-82 84-78L80-24Z", velvet).Lines("M78-96a6 6 0 1 0-8 0L69-32", velvet.Darker(0.3f), 2).Model());
        p.Part();
        // Velvet with more red than blue gets a navy blanket; otherwise, and on a tie, it is
        // coral.
        var plaid = velvet.R > velvet.B ? Navy : Coral;
        p.Fill("M-52-100C-58-128-104-126-102-92L-100-40L-60-34Z", plaid).With(Many(5, i => Box(-110, -116 + i * 17, 70, 6)), Cream.Alpha(0.45f)).With(Many(3, i => Box(-96 + i * 15, -130, 6, 100)), Gold.Alpha(0.5f)).Shade(0.14f);
        // A drop of 0.8 per 5.3 keeps the fringe on the hem, which falls 6 over 40.
        p.Stroke(Many(8, i => Line(-98 + i * 5.3f, -40 + i * 0.8f, -98 + i * 5.3f, -31 + i * 0.8f)), Gold, 2);
    }
}
