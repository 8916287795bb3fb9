/*
 * Layers a badger from its far side to its near side, then draws the head in a tilted frame of its
 * own. The cub flag alters just the coat colour and the head's tilt; the size stays the same.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A badger come out of the sett at dusk, striped face to the air, or a cub tumbling after her.</summary>
internal sealed class AutumnBadger(bool cub = false) : Motif
{
    public override void Draw(Pen p)
    {
        Colour coat = cub ? 0xA9A4AE : 0x8E8A96, legs = Ink.Mix(Slate, 0.2f);
        p.Shadow(110);
        p.Fill(Oval(-110, -40, 18, 10), coat.Darker(0.1f));
        // These far legs go under the body in a darker shade; the near pair is painted after it.
        p.Fill(Line(-70, -40, -74, -4).Limb(24, 20) | Line(50, -40, 56, -4).Limb(24, 20), legs.Darker(0.1f));
        p.Fill("M-120-40C-124-90-60-112 0-110C50-108 80-90 96-60L110-40Q80-20 40-20H-90Q-118-22-120-40Z", coat)
            .Lines(Many(10, i => Line(-100 + i * 18, -100 + i % 2 * 6, -104 + i * 18, -60)), coat.Lighter(0.2f), 2.4f).Shade(0.16f);
        p.Fill(Line(-40, -40, -36, -4).Limb(26, 22) | Line(80, -44, 88, -4).Limb(26, 22), legs);
        // Everything from here to the end of the method is relative to the neck at (96, -70), so
        // the face turns as one.
        using var head = p.At(96, -70, cub ? -10 : 6);
        p.Fill(Svg("M-30-24Q0-40 40-20L74 6Q80 16 70 20Q30 20-20 14Q-36 0-30-24Z"), White).Shade(0.08f);
        p.Fill(Svg("M-24-24Q10-20 70 8L72 2Q20-16-16-30Z") | Svg("M-28 10Q10 8 64 16L66 12Q20 0-24 0Z"), Ink);
        p.Fill(Circle(-20, -28, 9), White).With(Circle(-20, -28, 5), Ink);
        p.Fill(Circle(74, 12, 7), Ink);
        p.Fill(Circle(16, -6, 3.4f), White).With(Circle(16, -6, 2.4f), Ink);
    }
}
