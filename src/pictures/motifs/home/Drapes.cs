/*
 * Draws one curtain on the right, which p.Both pairs on the left, then the pelmet over their top
 * edges.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A pair of tied-back curtains, as wide as they are long, hanging from the origin.</summary>
internal sealed class Drapes(Colour? cloth = null) : Motif
{
    public override void Draw(Pen p)
    {
        var dye = cloth ?? p.Dice.Pick(Brights);
        // Rolled outside the callback so that both curtains agree on having sprigs.
        var sprigs = p.Dice.Chance();
        p.Both(() =>
        {
            p.Part();
            // Without sprigs the count is 0, which adds no dots and leaves the chain whole. Odd
            // rows shift by 5, so i = 5 lands at (57, 26).
            p.Fill("M50 2C52 50 66 100 86 128C78 150 76 176 75 198Q82 202 88 198Q95 203 102 198L99 128L100 2Z", dye)
                .With(Many(sprigs ? 70 : 0, i => Circle(52 + i % 5 * 11 + i / 5 % 2 * 5, 12 + i / 5 * 14, 1.6f)), Cream.Alpha(0.8f))
                .Cast("M58 0Q62 80 89 128Q70 70 65 0ZM74 0Q76 80 93 128Q83 70 81 0ZM90 0L96 128L96 0ZM90 130L83 200H88ZM95 130L94 200H99Z")
                .Lines("M70 190H104", Cream, 2.5f).Shine(0.05f);
            p.Stroke("M85 128Q92 133 100 126", Gold, 4.5f);
        });
        p.Part();
        // Nine scallops 22.6 apart run from -90.5 to 90.3, close to even about the middle.
        p.Fill(Box(-102, -4, 204, 14, 2) | Many(9, i => Oval(i * 22.6f - 90.5f, 10, 11.4f, 10)), dye.Darker(0.12f))
            .Lines(Many(9, i => Svg("M-9 10a9 7 0 0 0 18 0").Moved(i * 22.6f - 90.5f, 0)), Cream, 1.3f).With(Box(-104, -4, 208, 3), Gold);
    }
}
