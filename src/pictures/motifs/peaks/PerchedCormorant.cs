/*
 * Paints one of two poses from the same body, chosen by the constructor flag. Without a fish the
 * spread wings go in before the neck, so the neck overlaps them; with a fish the wings are left
 * out and the catch is laid over the beak. Nothing here reads the dice.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A black cormorant on a river stone, holding its wings out to dry, or with a silver fish in its beak.</summary>
internal sealed class PerchedCormorant(bool fish = false) : Motif
{
    public override void Draw(Pen p)
    {
        var plume = Ink.Mix(Forest, 0.25f);
        p.Shadow(60);
        p.Fill(Blob(-70, 0, -50, -34, 10, -44, 64, -30, 76, 0), Slate.Lighter(0.3f)).Model();
        p.Fill(Svg("M-24-36C-34-90-6-130 18-126C34-120 32-90 22-40Z"), plume).With(Oval(10, -100, 10, 16), Gold.Alpha(0.6f)).Shade(0.2f);
        if (!fish)
        {
            // Feather lines start 30 apart but end 14 apart, so they converge; i % 2 * 10 staggers
            // their upper ends between y = -140 and -130.
            p.Fill(Svg("M-4-110L-90-150L-70-110L-86-90L-10-80ZM10-110L90-156L74-110L90-90L16-80Z"), plume.Lighter(0.12f)).Lines(Many(6, i => Line(-80 + i * 30, -140 + i % 2 * 10, -30 + i * 14, -90)), plume.Darker(0.3f), 2).Shade(0.2f);
        }

        p.Fill(Svg("M14-120C10-150 26-170 40-166").Limb(14, 10), plume);
        p.Fill(Poly(40, -172, 76, -162, 40, -158), Gold);
        p.Fill(Circle(36, -166, 3), Azure);
        if (fish)
        {
            p.Fill(Leaf(60, -166, 100, -140, 9) | Poly(100, -140, 114, -126, 108, -148), Steel.Lighter(0.3f)).Shine();
        }

        p.Fill(Svg("M-20-40L-40-20L-6-30Z"), plume.Darker(0.2f));
    }
}
