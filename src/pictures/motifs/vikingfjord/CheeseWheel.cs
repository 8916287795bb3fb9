/*
 * Layers three shapes: the rind's side, the pale top, and a cut face over both. Nothing is really
 * removed from the wheel, so the wedge shows only if it is painted last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A whole wheel of cheese with a wedge cut out of it.</summary>
internal sealed class CheeseWheel : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var rind = d.Pick(Gold, Orange.Mix(Gold, 0.5f), Straw);
        p.Shadow(96);
        p.Fill("M-90-20V-80Q0-118 90-80V-20Q0 18-90-20Z", rind.Darker(0.1f)).Round(0.3f);
        p.Fill("M-90-80Q0-118 90-80Q0-42-90-80Z", Lemon.Mix(Cream, 0.4f)).With(Many(6, i => Oval(d.Between(-70, 70), d.Between(-92, -70), 6, 3)), Gold.Alpha(0.6f));
        p.Fill("M10-61L90-80V-20L10-2Z", Lemon.Mix(Cream, 0.3f)).With(Many(5, i => Circle(d.Between(24, 80), d.Between(-66, -16), d.Between(3, 6))), Gold.Darker(0.1f)).Shade(0.2f);
    }
}
