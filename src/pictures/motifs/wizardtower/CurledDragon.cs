/*
 * Paints the dragon from tail to head: tail, curled body, wing, neck, then the head in a frame of
 * its own. The hide and belly colours are picked as a pair and reused throughout. The head's frame
 * stays open until Draw ends, so the smoke is placed relative to the head too.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A young jade dragon curled up round whatever stands behind it, chin on its paws, one eye open.</summary>
internal sealed class CurledDragon : Motif
{
    public override Movement Movement => Movement.Pulse;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (hide, belly) = d.Pick((Green.Lighter(0.1f), Lemon), (Teal.Lighter(0.1f), Gold.Lighter(0.2f)), (Coral, Lemon), (SpellTouches.Amethyst.Lighter(0.15f), Peach));
        p.Shadow(230);
        // Cuts an oval ring and keeps only what lies below y -100. That leaves the front of the
        // coil, running from -48 to 16 at the middle, and nothing across the back.
        var ring = (Oval(0, -80, 250, 96) - Oval(0, -104, 190, 56)) & Box(-260, -100, 520, 200);
        p.Fill(Leaf(-240, -70, -340, -210, 30, -30), hide.Darker(0.15f)).Shade(0.3f);
        p.Fill(Poly(-344, -214, -370, -250, -316, -232), hide.Darker(0.2f));
        // The scale marks follow a shallow arch: the outer ones are moved to y -72 and the middle
        // two to -88.
        p.Fill(ring, hide).With(Oval(0, 0, 250, 30), belly).Lines(Many(9, i => Line(-200 + i * 50, -10, -196 + i * 50, 14)), belly.Darker(0.25f), 3)
            .With(Many(10, i => Svg("M-10 0q10-12 20 0").Thick(3).Moved(-200 + i * 44, -150 + Math.Abs(i - 4.5f) * 4 + 60)), hide.Darker(0.25f).Alpha(0.6f)).Model();
        p.Part();
        var wing = Svg("M-60-150L-10-330L30-250L80-320L110-240L170-290L150-180Q120-186 100-166Q80-180 60-160Q30-176 10-150Z");
        // Each rib starts at one of the wing's three peaks, so the two paths must change together.
        p.Fill(wing, hide.Mix(belly, 0.25f)).Lines(Svg("M-10-330L10-150M80-320L60-160M170-290L100-166"), hide.Darker(0.3f), 5).Shade(0.2f);
        p.Part();
        p.Fill(Svg("M180-60C220-90 260-130 250-170L300-190C320-150 300-70 240-30Z"), hide).With(Svg("M200-50C240-80 270-120 262-166L280-174C300-130 270-70 226-40Z"), belly).Shade(0.2f);
        using var head = p.At(290, -200, d.Near(-6, 4));
        p.Fill(Svg("M-60 10C-70-30-40-60 0-60C40-60 80-40 100-10C104 10 90 26 60 26H-30C-50 26-60 20-60 10Z"), hide).With(Oval(60, 12, 40, 12), belly).Model();
        p.Fill(Leaf(-30, -50, -80, -100, 12, -6) | Leaf(0, -56, -30, -120, 12, -6), Cream).Shade(0.3f);
        p.Fill(Circle(80, -10, 4) | Circle(92, -6, 4), hide.Darker(0.4f));
        p.Fill(Oval(20, -20, 14, 16), White).With(Circle(24, -20, 9), Ink).With(Circle(20, -25, 4), White.Exact);
        // A bare arc makes this eye look shut beside the open one.
        p.Stroke("M-24-20q10 8 20 0", Ink, 3);
        p.Fill(Oval(40, 6, 9, 5), Pink.Alpha(0.7f));
        using (p.Finale(Movement.Drift))
        {
            // Puffs grow from 8 to 14 as they rise from just ahead of the nostrils.
            p.Fill(Many(3, i => Circle(120 + i * 26, -30 - i * 20, 8 + i * 3)), White.Exact.Alpha(0.35f));
        }
    }
}
