/*
 * Paints a picker whose legs and arm depend on the constructor flag, while basket, clothes and
 * head stay the same in both poses. The basket precedes the coat so that it sits behind her back.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tea picker with a basket on her back, reaching to pluck, or walking with the full basket.</summary>
internal sealed class TerraceTeaPicker(bool walking = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (coat, scarf, skin) = (d.Pick(Pink, Coral, Teal, Violet), d.Pick(Red, Gold, Blue), d.Pick(Peach, Peach.Darker(0.12f)));
        p.Shadow(50);
        p.Fill(Box(-16, -70, 14, 70, 6) | Box(walking ? 10 : 4, -70, 14, 70, 6).Turned(walking ? -14 : 0, 10, -70), Ink.Mix(coat, 0.3f));
        p.Wickerwork(Svg("M-62-150H-20L-24-70H-56Z"));
        // The leaves are rooted on the basket's rim at y = -150, from x = -56 to -21, just inside
        // its right end at -20.
        p.Fill(Many(6, i => Leaf(-56 + i * 7, -150, -60 + i * 8, -172, 6)), Green);
        p.Fill(Box(-22, -150, 46, 86, 14), coat).Lines(Line(-20, -150, -40, -76), Bark, 3).Shade(0.2f);
        p.Fill(walking ? Curve(14, -140, 30, -110, 26, -86).Limb(12, 9) : Curve(14, -140, 40, -150, 70, -160).Limb(12, 9), coat.Darker(0.1f));
        p.Face(2, -168, 19, skin);
        p.Fill(Svg("M-20-174C-20-200 24-200 24-174Q2-184-20-174Z"), scarf).Shade(0.2f);
        p.StrawHat(2, -186, 36);
    }
}
