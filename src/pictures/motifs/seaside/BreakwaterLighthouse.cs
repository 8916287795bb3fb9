/*
 * Builds the tower from the ground up: plinth, tapered shaft, gallery, lamp room, cap and mast,
 * each resting on the one before. One picked colour serves both the bands and the cap, so the two
 * match.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A stout lighthouse at the end of the breakwater, banded red and white, its lamp lit in the finished picture.</summary>
internal sealed class BreakwaterLighthouse : Motif
{
    public override void Draw(Pen p)
    {
        var band = p.Dice.Pick(Red, Coral, Navy, Green);
        p.Shadow(80);
        p.Fill(Box(-70, -30, 140, 30, 4), Slate.Lighter(0.2f)).Lines(Line(-70, -16, 70, -16), Slate, 2).Shade();
        var tower = Poly(-50, -30, -34, -280, 34, -280, 50, -30);
        p.Fill(tower, Cream).With(Box(-60, -90, 120, 40) | Box(-60, -190, 120, 40), band).With(Arch(-10, -80, 20, 40) | Box(-8, -230, 16, 22, 6), Ink.Lighter(0.2f)).Round();
        p.Fill(Box(-50, -292, 100, 14, 3), Ink.Lighter(0.1f)).Lines(Many(7, i => Line(-46 + i * 15, -292, -46 + i * 15, -306)), Ink, 2.5f);
        p.Fill(Box(-30, -340, 60, 48, 4), Lamplight).Lines(Many(Line(-10, -340, -10, -292), Line(10, -340, 10, -292)), Ink, 3);
        p.Fill("M-38-338Q0-390 38-338Z", band.Darker(0.1f)).Model();
        p.Stroke(Line(0, -372, 0, -396), Ink, 3);
        // Centred on the lamp room, which runs from -340 to -292 and so has its middle at -316;
        // move both together.
        p.Halo(0, -316, 90);
    }
}
