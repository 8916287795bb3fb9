/*
 * Hangs a looped strap from a peg and reuses the strap's own curve to place its bells.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A red leather harness strung with brass bells, hanging from a peg.</summary>
internal sealed class HarnessPeg : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        p.Fill(Box(-14, -10, 28, 20, 5), Wood.Darker(0.2f)).Shine();
        var strap = Curve(-8, 0, -70, 60, -60, 170, 0, 200, 60, 170, 70, 60, 8, 0);
        p.Stroke(strap, Red, 16).Lines(strap, Gold.Alpha(0.6f), 2);
        // Starting at the third station keeps the bells clear of the end where the strap leaves
        // the peg.
        foreach (var at in strap.Stations(11).Skip(2).Take(7))
        {
            p.Jingle(at.X, at.Y + 8, 13);
        }

        p.Stroke("M0 200V240", Red, 12);
        p.Fill(Circle(0, 250, 16), Gold).Model();
    }
}
