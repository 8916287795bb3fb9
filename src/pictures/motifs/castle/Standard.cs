/*
 * Raises a pole with a gold tip and hangs the shared banner from Stonework near its top, at 1.45
 * times its drawn size.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A banner on its pole.</summary>
internal sealed class Standard : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        p.Shadow(24);
        p.Stroke("M0 0V-184", Bark, 6);
        p.Fill(Leaf(0, -178, 0, -206, 14), Gold).Shade();
        p.Hanging(0, -170, 1.45f);
    }
}
