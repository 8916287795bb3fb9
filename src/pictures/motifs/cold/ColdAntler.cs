/*
 * Draws the antler as one silhouette with moss over its lower edge.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A caribou's shed antler lying in the moss.</summary>
internal sealed class ColdAntler : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(100);
        // The tines are joined to the beam before filling, so one colour and one rounding cover
        // the whole antler and no seams show where they meet.
        var beam = Curve(-100, -6, -40, -30, 20, -44, 90, -80).Thick(16) | Curve(-40, -28, -50, -60, -30, -90).Thick(11) | Curve(10, -42, 10, -80, 30, -108).Thick(11)
            | Curve(60, -64, 80, -110, 104, -120).Thick(10) | Curve(-96, -8, -110, -30, -104, -46).Thick(11) | Oval(-100, -6, 14, 10);
        p.Fill(beam, Wood.Lighter(0.1f)).Lines("M-80-14Q-20-36 70-70", Wood.Darker(0.1f), 2).Round(0.3f);
        p.Fill(Puff(-20, -2, 70, 10, 8, p.Dice), Lime.Mix(Green, 0.4f));
    }
}
