/*
 * Takes one set of colours from DragonLook and uses it for every pose piece, so wings, tail, body
 * and head match. Painting runs from the far side to the near: wings, tail, back spikes, far
 * limbs, body, near limbs, head. The far wing and limbs are darkened to set them back.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A good-natured dragon, sitting up.</summary>
internal sealed class Dragon : Motif
{
    public override void Draw(Pen p)
    {
        var look = DragonLook.Of(p);
        var hide = look.Hide;
        p.Shadow(100);
        look.Wing(p, 8, -122, 30, shade: 0.2f);
        look.Wing(p, -14, -100, -4);
        p.Part();
        look.Tail(p, "M-46-24C-90-2-140-14-128-62");
        p.Part();
        look.Crest(p, "M-58-50C-50-92 8-104 12-160", 7);
        p.Fill(Box(34, -20, 50, 20, 10) | Line(56, -100, 88, -88).Limb(18, 15), hide.Darker(0.22f));
        // The belly path is repeated as a cutter for its nine creases, so a change to one copy
        // must be made in the other. The creases climb from -16 to -144 in steps of 16.
        p.Fill("M-62-30C-66-84-20-100 4-124C12-136 10-150 12-170L56-166C52-136 74-108 72-66C70-22 46 0 14 0H-30C-50 0-60-12-62-30Z", hide)
            .With("M42-170C38-130 24-110 24-66Q24-20 6 4H90V-170Z", DragonLook.Belly).With(Many(9, i => Svg("M0 0q26 10 52 0").Moved(20, -16 - i * 16).Thick(1.8f)) & "M42-170C38-130 24-110 24-66Q24-20 6 4H90V-170Z", Orange.Alpha(0.6f))
            .Lines(Many(6, i => Svg("M0 0q5 7 10 0").Moved(-26 + i * 7 + i % 2 * 5, -80 - i * 7 + i % 2 * 10)), hide.Lighter(0.35f), 1.8f).Shade(0.08f, 0.18f);
        p.Fill(Many(3, i => Leaf(16, -4 - i * 5.5f, 35 - i * 2, -1 - i * 6, 7)), Cream);
        p.Fill(Oval(-22, -38, 37, 36) | Box(-36, -20, 60, 21, 10), hide.Lighter(0.08f)).Lines(Many(5, i => Svg("M0 0q5 7 10 0").Moved(-44 + i * 8, -54 + i % 2 * 12)), hide.Darker(0.2f), 1.8f).Shade(0.12f).Shine(0.04f);
        p.Fill(Many(3, i => Leaf(50, -80 + i * 4, 67 - i * 2, -84 + i * 8, 6)), Cream);
        p.Fill(Curve(12, -100, 26, -78, 50, -77).Limb(23, 18, 17), hide.Lighter(0.08f)).Shade(0.16f);
        p.Part();
        // The head goes on last to cover the top of the neck, with a small random tilt.
        look.Head(p, 36, -184, p.Dice.Near(2, 8), 1.1f);
    }
}
