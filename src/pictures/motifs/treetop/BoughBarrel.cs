/*
 * Paints a bulging barrel with staves and hoops, then the tap and the water.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A rain barrel with iron hoops and a tap.</summary>
internal sealed class BoughBarrel : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(60);
        p.Fill(Svg("M-50-160H50C66-110 66-50 50 0H-50C-66-50-66-110-50-160Z"), p.Dice.Pick(Wood, Woodfolk.Oak.Lighter(0.1f))).Lines(Many(5, i => Line(-40 + i * 20, -160, -40 + i * 20, 0)), Bark.Darker(0.1f), 2.5f).Lines(Line(-60, -130, 60, -130) | Line(-60, -30, 60, -30), Slate, 8).Round();
        p.Fill(Box(-4, -60, 40, 12, 4) | Box(28, -66, 10, 26, 3), Gold.Darker(0.2f));
        // Centred on the rim at -160 and painted last, so the water covers the upper ends of the
        // staves.
        p.Fill(Oval(0, -160, 50, 10), Azure.Darker(0.2f));
    }
}
