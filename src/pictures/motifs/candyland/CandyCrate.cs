/*
 * Paints from back to front: lollipops, loose sweets, the slatted box, then two corner posts over
 * the slat ends. One shuffle supplies every sweet's colour: slots 0 to 2 for the lollipops, 3 for
 * the star and 4 for the sweets.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A slatted crate heaped with lollipops and boiled sweets, stamped with a star.</summary>
internal sealed class CandyCrate : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var colours = d.Shuffled(Confection.Drops);
        p.Shadow(100);
        for (var i = 0; i < 3; i++)
        {
            // The upper end shares its x with the swirl below (-60, -14, 32), so both must change
            // together.
            p.Stroke(Line(-50 + i * 40, -110, -60 + i * 46, -190), White, 6);
            p.Swirl(-60 + i * 46, -196, 22, colours[i], White, 2);
        }

        p.Fill(Many(7, i => Circle(-80 + i * 27, -114 - i % 2 * 10, 16)), colours[4]).Model();
        p.Fill(Box(-100, -120, 200, 120, 6), Wood.Lighter(0.15f)).Lines(Many(3, i => Line(-100, -80 + i * 40, 100, -80 + i * 40)), Wood.Darker(0.2f), 4)
            .With(Star(0, -60, 24, 11).Rounded(3), colours[3]).Shade(0.25f);
        p.Fill(Box(-100, -120, 16, 120) | Box(84, -120, 16, 120), Wood.Darker(0.05f)).Round();
    }
}
