/*
 * Layers the wagon from canvas to wheels: cover, bed, chuck box, table, coffee pot, hanging pots
 * and finally the wheels, which overlap the bed and the nearer pot. The bed, wheel and cloth
 * colours are picked separately.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The chuckwagon of the trail crew: its chuck box let down as a table, with pots hung from the side and a coffee pot ready.</summary>
internal sealed class Chuckwagon : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (bed, wheels, cloth) = (d.Pick(Forest, Teal.Darker(0.2f), WestTouches.Barn), d.Pick(Gold, Red), d.Pick(Red, Blue, Teal));
        var canvas = Cream.Mix(Straw, 0.25f);
        p.Shadow(170);
        p.Fill("M-170-110L-180-210Q-80-250 40-246L40-110Z", canvas).Lines(Many(3, i => Curve(-150 + i * 64, -112, -150 + i * 66, -200, -150 + i * 66, -238)), canvas.Darker(0.2f), 4).Round(0.25f);
        p.Fill(Box(-180, -120, 320, 60, 6), bed).Planked(d, new SKRect(-180, -120, 140, -60), bed, 20, upright: false).Shade(0.15f);
        p.Fill(Box(40, -220, 110, 110, 4), WestTouches.Timber).Lines(Many(3, i => Box(50, -212 + i * 34, 90, 28, 3)), WestTouches.Timber.Darker(0.3f), 3).Shade(0.15f);
        p.Fill(Box(140, -120, 100, 14, 3), WestTouches.Timber.Lighter(0.1f)).With(Box(140, -120, 100, 6), cloth).Shade(0.2f);
        p.Stroke("M230-108L236-40", WestTouches.Timber.Darker(0.2f), 8);
        // The pot's base is at y -120, the same height as the table top, so the two must move
        // together.
        p.Fill("M160-120V-150Q160-160 172-160H190Q200-160 200-150V-120Z", Steel.Darker(0.2f)).With(Box(196, -152, 16, 6), Steel.Darker(0.3f)).Model();
        p.Fill(Oval(-110, -40, 26, 22) | Oval(-40, -34, 20, 18), WestTouches.Charcoal.Lighter(0.1f)).Model();
        // The hooks run from the tops of the pots, -40 - 22 = -62 and -34 - 18 = -52, up to -70,
        // inside the bed's lower edge at -60.
        p.Stroke("M-110-62V-70M-40-52V-70", Steel, 3);
        // Each wheel's centre is as high as its radius, 50 here and 44 on the next, so both touch
        // the ground at y 0.
        p.SpokedWheel(-130, -50, 50, WestTouches.Charcoal, wheels);
        p.SpokedWheel(90, -44, 44, WestTouches.Charcoal, wheels);
    }
}
