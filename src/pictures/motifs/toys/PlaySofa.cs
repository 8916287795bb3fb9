/*
 * Builds the sofa from back to front: feet, backrest, cushions, seat, then arms. Each layer hides
 * the raw edges of the one behind, so the order of the fills matters.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A deep sofa with round arms and two scatter cushions.</summary>
internal sealed class PlaySofa : Motif
{
    public override void Draw(Pen p)
    {
        var (d, cloth) = (p.Dice, p.Dice.Pick(Teal, Blue, Coral, Violet, Forest.Lighter(0.15f), Plum.Lighter(0.1f)));
        var (first, second, _) = p.Paints();
        p.Shadow(240);
        p.Fill(Box(-200, -20, 20, 20) | Box(180, -20, 20, 20), Bark);
        p.Fill(Box(-200, -240, 400, 150, 40), cloth.Darker(0.1f)).Lines(Many(Line(-66, -230, -66, -110), Line(66, -230, 66, -110)), cloth.Darker(0.25f), 3).Shade(0.1f);
        p.Fill(Box(-170, -160, 116, 70, 16).Turned(-10, -110, -130), first).With(Star(-110, -126, 18, 8), Cream).Round();
        p.Fill(Box(60, -150, 100, 62, 16).Turned(8, 110, -120), second).Round();
        // The seat's top at -100 lies above the unturned cushions' lower edges, -90 and -88, so
        // they look tucked in behind it.
        p.Fill(Box(-200, -100, 400, 86, 18), cloth).With(Box(-196, -100, 392, 16, 8), cloth.Lighter(0.15f)).Shade(0.14f);
        // The arms begin 30 inside the seat's ends at ±200 and cover them, so they must come last.
        p.Fill(Box(-240, -170, 70, 156, 34) | Box(170, -170, 70, 156, 34), cloth).Round(0.3f);
    }
}
