/*
 * Draws an open oyster from back to front: the lower shell, its shining lining, the upper shell, a
 * second band of lining and then the pearl.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A rough, layered oyster agape on the sand, with a pearl on its shining nacre.</summary>
internal sealed class PearlOyster : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (rough, nacre) = d.Pick<(Colour, Colour)>((0x8A7A6A, 0xE8D8F0), (0x7A8A7A, 0xD8ECF0), (0x9A8466, 0xF4E0E8));
        p.Shadow(96);
        var lower = Blob(-96, -10, -60, 0, 0, 4, 60, 0, 96, -12, 60, -30, 0, -36, -60, -30);
        p.Fill(lower, rough.Darker(0.1f)).Lines(Many(3, i => Curve(-90 + i * 8, -12 + i * 6, 0, -2 + i * 4, 90 - i * 8, -14 + i * 6)), rough.Lighter(0.25f), 3).Shade(0.2f);
        p.Fill(Oval(0, -22, 76, 16), Outward(nacre.Lighter(0.3f), nacre, Azure.Mix(nacre, 0.5f), Pink.Mix(nacre, 0.4f)));
        var upper = Blob(-92, -28, -70, -84, -20, -120, 30, -124, 80, -96, 96, -40, 60, -36, 0, -32, -60, -34);
        // Each ridge starts 10 further in and 14 higher than the last, so the fourth runs from
        // (-50, -82) to (50, -84).
        p.Fill(upper, rough).Lines(Many(4, i => Curve(-80 + i * 10, -40 - i * 14, 0, -70 - i * 14, 80 - i * 10, -48 - i * 12)), rough.Lighter(0.3f), 3)
            .With(Many(6, _ => Oval(d.Between(-60, 60), d.Between(-110, -50), d.Between(6, 12), d.Between(3, 6))), rough.Darker(0.25f)).Model();
        p.Fill("M-86-34Q0-24 90-40Q0-44-86-34Z", Outward(nacre.Lighter(0.3f), nacre)).Shade(0.3f);
        // Only the pearl's x is drawn at random, about 8; the halo stays at (8, -34) and, at 54
        // against the pearl's 17, is wide enough to surround it wherever it falls nearby.
        p.Fill(Circle(d.Near(8, 10), -34, 17), Outward(White, nacre.Lighter(0.4f), nacre)).Model();
        p.Halo(8, -34, 54);
    }
}
