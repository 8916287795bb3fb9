/*
 * Dresses a shared figure in layers: Figure paints the body, then buttons, cap and belt go over
 * it. The torch pose adds a light in the raised hand and a pulsing beam.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A guard in a peaked cap and a navy uniform with brass buttons: hands behind his back, or shining his torch at night.</summary>
internal sealed class MuseumGuard(bool torch = false) : Motif
{
    public override void Draw(Pen p)
    {
        var s = Stature.Grown;
        var coat = Navy.Lighter(0.08f);
        // Each arm is two points, elbow then hand. Figure returns the skin colour, kept so that a
        // hand can be painted again later.
        var skin = torch
            ? Gallerygoers.Figure(p, s, coat, Navy.Darker(0.2f), [-62, -190, -60, -128], [70, -210, 120, -226], hair: 0)
            : Gallerygoers.Figure(p, s, coat, Navy.Darker(0.2f), [-56, -190, -40, -150], [56, -190, 40, -150], hair: 0);
        p.Fill(Many(4, i => Circle(0, -236 + i * 28, 5)), Exhibits.Brass).Model();
        p.Fill(Box(-30, -232, 20, 8, 2), Gold);
        p.Fill(Box(-40, -348, 80, 30, 8), coat).With(Box(-40, -326, 80, 7), Ink).With(Oval(0, -340, 10, 7), Exhibits.Brass).Shade(0.2f);
        p.Fill(Oval(8, -318, 46, 9), Ink);
        p.Fill(Box(-36, -210, 72, 30, 10) & Box(-44, -140, 88, 14), Ink);
        p.Fill(Box(-44, -142, 88, 12), Ink.Lighter(0.1f)).With(Box(-8, -142, 16, 12, 2), Exhibits.Brass);
        if (torch)
        {
            p.Fill(Box(110, -238, 60, 22, 6) | Box(160, -244, 18, 34, 4), Slate.Darker(0.3f)).Round();
            // The torch covers the end of the arm at (120, -226), so the hand is repainted there
            // to close round it.
            p.Fill(Circle(120, -226, 13), skin);
            // Only what is drawn inside this using block belongs to the pulsing finale.
            using (p.Finale(Movement.Pulse))
            {
                p.Fill(Poly(178, -244, 460, -330, 460, -100, 178, -210), Across(Lamplight.Alpha(0.55f), Lamplight.Alpha(0)));
                p.Glow(180, -227, 60, Lamplight, 0.8f);
            }
        }
    }
}
