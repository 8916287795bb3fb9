/*
 * Draws a standing reindeer whose hooves all rest at y 0, painting the far legs before the body
 * and the near legs after it. The harness goes on once neck and near legs are in place, so the
 * straps lie over the coat. The head comes last, as a separate part set at the top of the neck.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A reindeer standing in its harness of red leather and bells.</summary>
internal sealed class Reindeer(bool harnessed = true) : Motif
{
    public override void Draw(Pen p)
    {
        var coat = p.ReindeerCoat();
        p.Shadow(96);
        p.ReindeerLeg(coat.Darker(0.25f), 40, -86, 46, -42, 42, 0);
        p.ReindeerLeg(coat.Darker(0.25f), -66, -84, -76, -42, -70, 0);
        p.Fill(Circle(-92, -112, 12), Cream);
        p.Fill(Blob(-88, -100, -60, -126, 0, -122, 48, -130, 72, -108, 62, -78, 20, -72, -40, -74, -82, -82), coat)
            .With(Oval(-10, -76, 48, 9), Cream.Mix(coat, 0.3f)).Shade(0.14f).Shine(0.04f);
        p.Fill("M36-122Q58-150 72-190L100-180Q92-140 74-96Z", coat).With(Leaf(74, -110, 96, -168, 12), Cream.Mix(coat, 0.2f)).Shade(0.1f);
        p.ReindeerLeg(coat, 56, -84, 62, -42, 64, 0);
        p.ReindeerLeg(coat, -48, -86, -56, -44, -50, 0);
        // Without the harness both straps and the bells are left out, and nothing else changes.
        if (harnessed)
        {
            p.Stroke("M-14-126Q-20-100-12-74", Red, 9);
            p.Stroke("M52-132Q64-100 90-126", Red, 10);
            for (var i = 0; i < 3; i++)
            {
                // The bells follow the strap's right side upward, at y -108, -109 and -116.
                p.Jingle(58 + i * 12, -108 + i * 2 - i * i * 3, 6.5f);
            }
        }

        p.Part();
        using (p.At(84, -194, 10))
        {
            p.ReindeerHead(coat, bell: false);
        }
    }
}
