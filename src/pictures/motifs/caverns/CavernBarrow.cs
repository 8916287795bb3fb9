/*
 * Draws legs, ore, tray, handle and wheel in that order, so the tray hides the lower part of the
 * load and the wheel overlaps the tray.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wooden wheelbarrow of ore with a big iron-tyred wheel.</summary>
internal sealed class CavernBarrow : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Green, Blue, Red, Orange);
        p.Shadow(90);
        p.Stroke(Many(Line(-90, -4, -60, -50), Line(-20, -4, -30, -50)), CavernTouches.Iron, 8);
        // Lumps are centred between y = -104 and -120, above the tray's rim at -100, and their
        // radius of at least 14 reaches below it, so no gap shows.
        p.Fill(Many(8, i => Circle(-80 + i * 20, -104 - d.Between(0, 16), d.Between(14, 20))), d.Pick(Slate.Mix(Bark, 0.4f), Ink.Lighter(0.15f))).With(Many(3, _ => Circle(d.Between(-70, 50), d.Between(-118, -100), 6)), Gold).Shade(0.2f);
        p.Fill(Poly(-100, -100, 70, -100, 40, -40, -80, -40).Rounded(6), paint).Lines(Line(-96, -80, 60, -80), paint.Darker(0.3f), 3).Shade(0.25f);
        p.Stroke(Line(-90, -70, -150, -110), Wood, 10);
        p.Fill(Circle(70, -34, 34), CavernTouches.Iron).With(Circle(70, -34, 24), Wood).With(Circle(70, -34, 8), CavernTouches.Iron).Shine(0.1f, 0.3f);
    }
}
