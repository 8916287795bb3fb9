/*
 * Paints the building from back to front, so each fill covers what was drawn before it: walls and
 * openings, main roof, the tank and sign above it, then the awning and the goods beneath. Wall,
 * roof and trim colours are picked once at the start and reused, which keeps the parts matching.
 * The ground is y = 0 and heights are negative.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The roadhouse at the crossroads of nowhere: a long low store under an iron roof, its deep awning on posts, a water tank on the roof and a big kangaroo sign standing over it all.</summary>
internal sealed class OutbackRoadhouse : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wall = d.Pick<Colour>(0xF0D9A8, 0xE9C08A, 0xDCE4CC);
        var roof = d.Pick(OutbackTouches.Roofs);
        var trim = d.Pick(Red, Teal, Navy, OutbackTouches.RoofGreen);
        p.Shadow(320);
        p.Fill(Box(-280, -200, 560, 200), wall).With(Box(-280, -30, 560, 30), wall.Darker(0.15f)).Shade(0.12f);
        p.Window(Box(-240, -160, 110, 80, 4), trim);
        p.Window(Box(120, -160, 110, 80, 4), trim);
        p.Fill(Box(-40, -170, 80, 170, 3), trim.Darker(0.1f)).Lines(Many(6, i => Line(-36, -160 + i * 26, 36, -160 + i * 26)), trim.Lighter(0.2f), 3).Shade(0.2f);
        p.Fill(Box(-290, -240, 580, 44, 4), roof).Corrugated(SKRect.Create(-290, -240, 580, 44), roof.Lighter(0.15f), 14).Shade(0.2f);
        p.Fill(Box(150, -330, 80, 90, 8), OutbackTouches.RoofGreen).Lines(Many(8, i => Line(150, -320 + i * 10, 230, -320 + i * 10)), OutbackTouches.RoofGreen.Darker(0.15f), 3).Round(0.3f);
        p.Stroke(Many(Line(-200, -240, -200, -340), Line(-80, -240, -80, -340)), Steel.Darker(0.2f), 8);
        // The board spans y -460 to -330 and follows its two legs, so it hides their tops at -340.
        // Subtracting the smaller box from the larger leaves a trim border 8 wide.
        p.Fill(Box(-230, -460, 180, 130, 10), Gold.Mix(Lemon, 0.3f)).With(Box(-222, -452, 164, 114, 8) - Box(-214, -444, 148, 98, 6), trim).Shade(0.15f);
        p.Fill(Svg("M-200-350C-190-370-170-390-140-396L-126-424L-118-398C-104-392-100-380-110-374L-134-372L-130-352L-92-342L-150-346Q-170-348-186-340L-220-334Z"), trim.Darker(0.2f));
        p.Part();
        // Must follow the windows: its lower edge at -110 hides the top 50 of their 80 units.
        p.Fill(Svg("M-320-110L-290-196H290L320-110Z"), roof.Lighter(0.08f)).Corrugated(SKRect.Create(-320, -196, 640, 86), roof.Lighter(0.22f), 14).Shade(0.25f);
        p.Stroke(Many(6, i => Line(-300 + i * 120, -110, -300 + i * 120, 0)), trim.Lighter(0.15f), 10);
        p.Fill(Box(-250, -60, 100, 60, 4), Red).With(Many(3, i => Box(-240 + i * 32, -52, 24, 20, 3)), White).Shade(0.2f);
        p.Fill(Box(160, -70, 90, 70, 6), Blue.Lighter(0.1f)).With(Box(166, -62, 78, 30, 4), Azure.Lighter(0.4f)).Shade(0.2f);
    }
}
