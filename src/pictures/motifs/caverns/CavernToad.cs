/*
 * Paints a squat toad from the front, with raised eyes over the body and the feet last, across its
 * lower edge.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A fat spotted cave toad sitting on a pebble.</summary>
internal sealed class CavernToad : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick<Colour>(0x8AA050, 0xB07A4A, 0x6A9A8A);
        p.Shadow(80);
        // The belly patch is layered after the random spots, so it covers those that land there.
        p.Fill(Svg("M-90 0C-100-60-50-100 0-100C50-100 100-60 90 0Z"), skin).With(Many(8, _ => Circle(d.Between(-60, 60), d.Between(-80, -20), d.Between(6, 12))), skin.Darker(0.2f)).With(Oval(20, -20, 50, 20), skin.Lighter(0.3f)).Model();
        p.Fill(Circle(-30, -96, 18) | Circle(30, -96, 18), skin).Shade(0.2f);
        // Each pupil is a flat bar centred on its eye.
        p.Fill(Circle(-30, -98, 11) | Circle(30, -98, 11), Gold.Exact).With(Box(-40, -100, 20, 4) | Box(20, -100, 20, 4), Ink);
        p.Stroke(Curve(-40, -60, 0, -48, 40, -60), skin.Darker(0.4f), 3);
        p.Fill(Oval(-70, -4, 24, 10) | Oval(70, -4, 24, 10), skin.Darker(0.1f));
    }
}
