/*
 * Paints a girl picking a lemon, using the shared figure helpers from IslandTouches and layering
 * apron, arms, fruit and hat over the dress.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A girl in a sun hat reaching up to pick a lemon, her apron full of them.</summary>
internal sealed class LemonPicker : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, hair) = (d.Pick(IslandTouches.Skins), d.Pick(IslandTouches.Hairs));
        var dress = d.Pick(IslandTouches.Aegean, Coral, Teal, Violet.Lighter(0.1f));
        p.Shadow(60);
        // With the skirt flag set, the dress colour goes to the skirt and the skin colour to the
        // legs.
        p.IslandLegs(-110, dress, d.Pick(Red, Ink, Wood), 4, true, skin);
        p.IslandBody(-220, -100, dress, 70).Shade(0.16f);
        // Lemons fill rows of three, then two: lemon 4 lands at (0, -94).
        p.Fill(Svg("M-30-140H40Q50-90 20-70H-20Q-40-90-30-140Z"), White).With(Many(5, i => Oval(-16 + i % 3 * 16, -110 + i / 3 * 16, 9, 11)), IslandTouches.Lemon).Shade(0.2f);
        p.IslandArm(-26, -210, -20, -160, 0, -140, dress, skin);
        p.IslandArm(26, -210, 50, -260, 60, -320, dress, skin);
        // Overlaps the raised hand at (60, -320), so the two positions belong together.
        p.Fill(Oval(70, -334, 12, 15), IslandTouches.Lemon).Shade(0.3f);
        p.Fill(Leaf(70, -348, 96, -360, 8), Green);
        p.IslandHead(2, -252, skin, hair, 3, false, d.Pick(Red, IslandTouches.Cobalt, Gold));
    }
}
