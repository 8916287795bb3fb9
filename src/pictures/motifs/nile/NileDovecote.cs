/*
 * Paints a mud tower as one outline with its wash, holes and sticks layered on in a single chain,
 * then adds a door, a finial and three doves in front.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall pigeon tower of mud brick, its rounded top studded with pot-mouths and perching sticks, doves about it.</summary>
internal sealed class NileDovecote : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (mud, wash) = (d.Pick(NileKit.Mudbrick, NileKit.Mudbrick.Mix(NileKit.Ochre, 0.5f)), d.Pick(White, Azure.Lighter(0.4f), Lemon.Lighter(0.3f)));
        p.Shadow(90);
        // The eighteen holes fill three rows of six, so i = 7 lands at (-33, -260). The sticks use
        // the same row step of 40 and lie 18 below each row, so change both steps together.
        p.Fill(Svg("M-90 0L-80-240Q-80-330 0-380Q80-330 80-240L90 0Z"), Across(mud.Lighter(0.15f), mud.Darker(0.15f)))
            .With(Box(-90, -90, 180, 90), wash.Alpha(0.85f))
            .With(Many(18, i => Oval(-55 + i % 6 * 22, -300 + i / 6 * 40, 7, 9)), Ink.Lighter(0.2f))
            .Lines(Many(3, i => Line(-80, -282 + i * 40, 80, -282 + i * 40)), Bark, 4).Round(0.3f);
        p.Fill(Arch(-20, -70, 40, 70), d.Pick(NileKit.Lapis, NileKit.Turquoise));
        p.Fill(Circle(0, -384, 10), wash);
        // The third value is a direction: 1 puts the head right of the body and the tail left, -1
        // mirrors both.
        foreach (var (x, y, s) in new[] { (-60f, -250f, 1f), (70f, -200f, -1f), (20f, -350f, 1f) })
        {
            p.Fill(Oval(x, y, 16, 9) | Circle(x + s * 14, y - 8, 6) | Poly(x - s * 14, y, x - s * 28, y - 4, x - s * 24, y + 6), Steel.Mix(White, 0.3f)).Shade(0.3f);
        }
    }
}
