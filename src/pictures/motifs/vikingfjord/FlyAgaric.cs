/*
 * Paints a mossy mound and then three toadstools from a small table of position, height and cap
 * half-width, tallest first.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cluster of red, white-spotted toadstools in a tuft of moss.</summary>
internal sealed class FlyAgaric : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(70);
        p.Fill(Puff(0, -6, 70, 16, 6, d), Green.Darker(0.1f)).Shade(0.3f);
        foreach (var (x, tall, wide) in new[] { (-30f, 90f, 54f), (36f, 60f, 38f), (4f, 34f, 22f) })
        {
            p.Fill(Box(x - wide * 0.22f, -tall, wide * 0.44f, tall, 8), Cream).Round();
            // The cap colour is picked per toadstool, so neighbours may differ. Spots scale with
            // the cap: at width 54 they step 16.2 apart from -32.4 to 32.4, alternately 13.5 and
            // 29.7 above the stalk top.
            p.Fill(Svg($"M{x - wide} {-tall + 6}Q{x - wide} {-tall - wide * 0.9f} {x} {-tall - wide * 0.9f}Q{x + wide} {-tall - wide * 0.9f} {x + wide} {-tall + 6}Q{x} {-tall - 4} {x - wide} {-tall + 6}Z"), d.Pick(Red, Coral.Darker(0.1f)))
                .With(Many(5, i => Circle(x - wide * 0.6f + i * wide * 0.3f, -tall - wide * (0.25f + i % 2 * 0.3f), wide * 0.1f)), Cream).Model();
        }
    }
}
