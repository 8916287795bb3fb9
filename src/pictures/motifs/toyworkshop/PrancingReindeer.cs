/*
 * Draws a leaping reindeer in layers, with the far legs before the body and the near legs after
 * it. There is no floor shadow, and the motif's movement is a bob. One coat colour is fetched at
 * the start and passed to legs, body, neck and head so that they match.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A reindeer in mid-leap, forelegs tucked and hind legs flung back, as if the air held it up.</summary>
internal sealed class PrancingReindeer : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var coat = p.ReindeerCoat();
        p.ReindeerLeg(coat.Darker(0.25f), 40, -96, 74, -86, 64, -56);
        p.ReindeerLeg(coat.Darker(0.25f), -70, -96, -108, -78, -150, -66);
        p.Fill(Circle(-92, -126, 12), Cream);
        p.Fill(Blob(-90, -110, -60, -136, 0, -132, 50, -146, 76, -124, 62, -96, 20, -88, -40, -90, -82, -96), coat)
            .With(Oval(-10, -92, 48, 8), Cream.Mix(coat, 0.3f)).Shade(0.14f).Shine(0.04f);
        p.Fill("M40-138Q66-160 90-196L114-180Q100-144 76-110Z", coat).With(Leaf(80, -124, 108, -176, 12), Cream.Mix(coat, 0.2f)).Shade(0.1f);
        p.ReindeerLeg(coat, 56, -100, 92, -96, 84, -64);
        p.ReindeerLeg(coat, -52, -100, -96, -70, -136, -48);
        p.Stroke("M-14-140Q-20-116-12-90", Red, 9);
        p.Stroke("M56-148Q70-116 96-146", Red, 10);
        for (var i = 0; i < 3; i++)
        {
            // The offsets 0, -1 and -8 lift the bells along the rising right side of the chest
            // strap, to y -126, -127 and -134.
            p.Jingle(64 + i * 12, -126 + i * 2 - i * i * 3, 6.5f);
        }

        p.Part();
        // The head is drawn around its own origin, which this scope places just above the top of
        // the neck.
        using (p.At(102, -202, 24))
        {
            p.ReindeerHead(coat, bell: false);
        }
    }
}
