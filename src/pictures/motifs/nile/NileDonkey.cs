/*
 * Paints a donkey from the far side to the near side, so the order of the calls decides what hides
 * what: legs go under the body, the neck and head over it, and the saddle bag last. Coat and bag
 * colours are picked independently, and the darker trims are derived from them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A grey donkey with long ears and a woven saddle bag slung over its back, full of greens.</summary>
internal sealed class NileDonkey : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (coat, bag) = (d.Pick(Steel.Mix(Slate, 0.4f), Slate.Lighter(0.2f), Bark.Lighter(0.3f)), d.Pick(Coral, Gold, Teal, Red));
        p.Shadow(120);
        // The darkened pair comes first and reads as the far legs; the near pair stands 20 further
        // right in the plain coat colour.
        foreach (var (x, dark) in new[] { (-80f, 0.2f), (50f, 0.2f), (-60f, 0), (70f, 0) })
        {
            p.Fill(Curve(x, -90, x + 3, -40, x, 0).Limb(13, 9, 9), coat.Darker(dark)).With(Oval(x, -3, 10, 5), Ink);
        }

        p.Fill(Oval(-10, -120, 110, 48), coat).With(Oval(-10, -90, 90, 16), coat.Lighter(0.3f)).Model();
        p.Fill(Curve(80, -130, 110, -170, 140, -190).Limb(30, 24, 22), coat).Shade(0.2f);
        p.Fill(Oval(156, -186, 32, 20).Turned(30, 156, -186), coat).With(Oval(176, -172, 14, 12), Ink.Lighter(0.3f)).Shade(0.2f);
        p.Fill(Leaf(130, -206, 110, -270, 12) | Leaf(140, -206, 136, -272, 12), coat.Darker(0.1f)).With(Leaf(130, -210, 112, -262, 5), Pink.Alpha(0.6f));
        p.Eye(150, -196, 4);
        p.Stroke(Curve(-118, -130, -136, -100, -130, -60), coat.Darker(0.2f), 6);
        // The leaves root at y -170, the top edge of the bag, and are painted before it so that
        // the bag covers their lower ends.
        p.Fill(Many(5, i => Leaf(-60 + i * 20, -170, -70 + i * 24, -220, 10)), NileKit.Papyrus.Lighter(0.1f));
        p.Fill(Box(-70, -170, 100, 90, 16), bag).Lines(Many(3, i => Line(-70, -150 + i * 24, 30, -150 + i * 24)), bag.Darker(0.3f), 4).Shade(0.2f);
    }
}
