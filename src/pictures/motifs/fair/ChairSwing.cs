/*
 * Paints the mast from the ground up, then six chained seats after a Part call that sways about
 * (0, -170). The streamer and canopy follow without a new Part call, so they belong with the
 * seats.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A ride that whirls its seats out on chains.</summary>
internal sealed class ChairSwing : Motif
{
    public override void Draw(Pen p)
    {
        var (d, (paint, trim, _)) = (p.Dice, p.Paints());
        p.Shadow(60);
        p.Fill("M-24-10Q-8-40-9-160H9Q8-40 24-10Z", paint).With(Many(7, i => Box(-30, -30 - i * 20, 60, 8).Turned(-20, 0, -30 - i * 20)), Gold).Round();
        p.Fill(Box(-50, -13, 100, 14, 4), trim).With(Many(7, i => Circle(i * 14 - 42, -6, 2.6f)), Lamplight).Round();
        p.Part(Movement.Sway, 0, -170);
        foreach (var place in new[] { -1, -0.62f, -0.22f, 0.28f, 0.66f, 1 })
        {
            // The square lifts the outer seats as if flung outward: place 1 gives (104, -108) and
            // place 0.28 about (29, -77), while the tilt grows from 11 to 40 degrees.
            var (x, y) = (place * 104, -74 - place * place * 34);
            p.Stroke(Line(place * 54 - 3, -156, x, y, place * 54 + 3, -156), Steel.Lighter(), 1);
            using var seat = p.At(x, y, -place * 40);
            p.Stroke("M0 4L7 6L9 17", Navy, 4);
            p.Fill(Box(-6, -9, 12, 16, 4), d.Pick(Brights));
            p.Fill(Box(-8, 5, 15, 4, 2), Gold);
            using var head = p.At(0, -14, 0, 0.3f);
            Stroller.Head(p, Stroller.Skin(d), d.Chance(), trim);
        }

        p.Streamer(0, -200, trim, 0.9f);
        p.Valance(-202, 32, 1, 60, paint, 9);
        p.Valance(-171, 12, 63, 61, trim, 11);
    }
}
