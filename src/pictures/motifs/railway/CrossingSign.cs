/*
 * Draws a striped post with crossed boards and a pair of lamps, whose glow is added in a closing
 * Finale block.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>
/// A level crossing's warning sign; the lamps and their glows share the centre 22, -103 and must
/// move together.
/// </summary>
internal sealed class CrossingSign : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(26);
        p.Fill(Box(-6, -190, 12, 191), Cream).With(Many(5, i => Box(-6, -18 - i * 34, 12, 20)), Red).Round();
        foreach (var lean in new[] { -35, 35 })
        {
            using var board = p.At(0, -166, lean);
            p.Fill(Box(-52, -10, 104, 20, 3), Red).With(Box(-34, -6, 68, 12), Cream);
        }

        p.Fill(Box(-38, -118, 76, 30, 15), Ink).With(Circle(22, -103, 10).Mirrored(), Coral.Exact);
        using (p.Finale(Movement.Twinkle))
        {
            p.Both(() => p.Glow(22, -103, 30, Coral));
        }
    }
}
