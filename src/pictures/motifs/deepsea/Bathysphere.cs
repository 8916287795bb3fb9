/*
 * Draws the cable, collar, ball, portholes and lamp in that order, so each part covers the end of
 * the one it hangs from. Glass is painted dark in the main drawing and lit in a Finale scope,
 * where the lamp's beam is also drawn.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A steel ball with three thick portholes, lowered on its cable into the dark, its lamp burning.</summary>
internal sealed class Bathysphere : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var steel = d.Pick<Colour>(0x5A7A9A, 0x4A6A8A, 0x7A6A8A);
        p.Stroke("M0-560V-110M-6-560Q-30-300-6-110", Steel.Lighter(0.2f), 5);
        p.Fill(Box(-30, -124, 60, 24, 6), Slate).With(Circle(0, -112, 8), Steel).Round();
        // Rivets sit 0.349 radians apart, a full turn divided by 18, so the count and the step
        // must change together.
        p.Fill(Circle(0, 0, 100), Down(steel.Lighter(0.35f), steel, steel.Darker(0.3f)))
            .With(Many(18, i => Circle(MathF.Cos(i * 0.349f) * 90, MathF.Sin(i * 0.349f) * 90, 4)), steel.Lighter(0.5f)).Lines(Circle(0, 0, 100), ((Colour)0xCFE8FF).Exact.Alpha(0.6f), 5).Model();
        foreach (var (x, y, r) in new[] { (20f, -10f, 28f), (-44f, 20f, 18f), (56f, 40f, 15f) })
        {
            // The bolts run at r + 5, midway across a rim 10 wide: for r = 28 they lie at 33,
            // between the glass and the rim's edge at 38.
            p.Fill(Circle(x, y, r + 10), Steel).With(Many(8, i => Circle(x + MathF.Cos(i * 0.785f) * (r + 5), y + MathF.Sin(i * 0.785f) * (r + 5), 2.4f)), Slate).Shade(0.2f);
            p.Fill(Circle(x, y, r), Down(Azure.Lighter(0.3f), Navy));
            using (p.Finale())
            {
                p.Fill(Circle(x, y, r), Down(Lamplight, Gold.Exact));
            }
        }

        p.Fill(Circle(8, -18, 6) | Circle(30, -18, 6), Ink.Darker());
        p.Fill(Box(-80, 80, 40, 20, 6), Slate).With(Box(-74, 84, 28, 12, 4), Lamplight);
        using (p.Finale())
        {
            // The beam starts at the middle of the lamp's lower edge, so moving the lamp means
            // moving this point too.
            p.Beam(-60, 96, 200, 360, 40, Lamplight, 0.38f);
        }
    }
}
