/*
 * Paints a street lamp whose lantern hangs from a bracket to the right of the post.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An old iron street lamp with a curled bracket, lit in the finished picture.</summary>
internal sealed class VineyardLamppost : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(40);
        var iron = p.Dice.Pick(Ink.Lighter(0.15f), Forest.Darker(0.3f), Navy);
        p.Fill(Box(-20, -20, 40, 20, 4) | Box(-6, -260, 12, 250), iron).Round();
        p.Stroke(Svg("M0-250Q0-280 40-280Q60-280 60-260"), iron, 7);
        p.Fill(Poly(40, -260, 80, -260, 72, -220, 48, -220), Gold.Lighter(0.4f)).Lines(Line(60, -260, 60, -220), iron, 3);
        p.Fill(Poly(36, -262, 60, -280, 84, -262), iron);
        // The glow and bright pane belong to the finale, laid over the plain gold glass; the pane
        // is inset so the lantern's edge still shows.
        using (p.Finale(Movement.Pulse))
        {
            p.Glow(60, -240, 90, Lamplight, 0.55f);
            p.Fill(Poly(44, -256, 76, -256, 70, -224, 50, -224), Lamplight);
        }
    }
}
