/*
 * Packs five jars into a crate by painting them first and the crate front over them. The jars
 * reach down to -110 and the front starts at -120, so their bases are hidden.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A slatted crate packed with jars of honey, their lids showing over the top.</summary>
internal sealed class JarCrate : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(120);
        for (var i = 0; i < 5; i++)
        {
            // Honey and lid colours are picked separately for each jar, 46 apart, so neighbours
            // may match.
            p.Fill(Box(-110 + i * 46, -150, 36, 40, 8), d.Pick(ApiaryTouches.Honey, ApiaryTouches.Amber, Gold)).Round(0.3f);
            p.Fill(Box(-112 + i * 46, -160, 40, 12, 4), d.Pick(Red, Gold.Darker(0.2f), Green, Blue));
        }

        p.Fill(Box(-130, -120, 260, 120, 4), Wood).Lines(Many(3, i => Line(-130, -84 + i * 36, 130, -84 + i * 36)), Wood.Darker(0.35f), 4).With(Box(-130, -120, 20, 120) | Box(110, -120, 20, 120), Wood.Darker(0.15f)).Shade(0.15f);
    }
}
