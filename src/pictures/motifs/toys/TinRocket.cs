/*
 * Draws side fins, then the hull over their roots, then a porthole and a centre fin on top.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class TinRocket : Motif
{
    public override void Draw(Pen p)
    {
        var (body, fin, _) = p.Paints();
        p.Shadow(54);
        p.Both(() => p.Fill("M26-84Q64-56 54 1Q42-28 18-30Z", fin).Shade());
        // The nose colour is an oval wider than the hull, relying on With to trim it to the
        // outline.
        p.Fill("M0-200C46-150 42-70 22-22H-22C-42-70-46-150 0-200Z", body).With(Oval(0, -190, 50, 40), fin).With(Box(-40, -62, 80, 12), Cream).Round();
        p.Fill(Circle(0, -110, 20), Cream).With(Circle(0, -110, 14), Navy).With(Circle(-4, -115, 4), Azure);
        p.Fill(Box(-4, -66, 8, 67, 4), fin.Darker(0.15f));
    }
}
