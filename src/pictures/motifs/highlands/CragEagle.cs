/*
 * Draws an eagle on a rock, layered so that a spread pair of wings has the body between them. The
 * flag is therefore tested twice: once before the body for the far wing, and once after it for the
 * near wing or, when perched, a single folded one. Rock, tail, body, feet and head are common to
 * both poses.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A golden eagle on a rock, its wings half raised as it lands, or folded as it watches over the glen.</summary>
internal sealed class CragEagle(bool landing = true) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var plumage = d.Pick(Bark.Darker(0.15f), 0x5A3A2A, Bark);
        var nape = Gold.Mix(Wood, 0.3f);
        p.Shadow(80);
        p.Fill(Blob(-90, 4, -70, -40, 0, -56, 80, -36, 100, 6), Slate.Lighter(0.1f)).With(Box(-100, -10, 200, 20), Slate).Shade(0.2f).Shine(0.05f);
        p.Fill(Svg("M-50-70L-100-50L-60-90Z"), plumage.Darker(0.2f));
        // The far wing is darker as well as earlier, which sets it behind the body; there is no
        // far wing to show when folded.
        if (landing)
        {
            p.Fill(Svg("M-10-140C-60-170-110-230-150-250Q-130-210-128-190Q-150-196-160-190Q-120-160-70-120Z"), plumage.Darker(0.1f))
                .Lines(Many(4, i => Line(-140 + i * 14, -236 + i * 18, -100 + i * 16, -160 + i * 10)), plumage.Darker(0.35f), 3).Shade(0.2f);
        }

        p.Fill(Svg("M-40-56C-60-110-30-170 10-176C40-170 50-130 40-90Q30-56-4-50Z"), plumage).With(Oval(0, -80, 24, 26), plumage.Darker(0.12f)).Shade(0.14f).Shine(0.04f);
        // The dark band starts at y -42 and the feet end at -38, so only the last 4 units are
        // coloured as claws.
        p.Fill(Box(-14, -58, 12, 20, 4) | Box(8, -58, 12, 20, 4), Lemon.Darker(0.1f)).With(Box(-16, -42, 40, 6), Ink);
        if (landing)
        {
            p.Fill(Svg("M10-140C60-180 120-240 170-250Q150-210 150-190Q170-190 180-180Q130-150 40-110Z"), plumage)
                .Lines(Many(4, i => Line(160 - i * 14, -236 + i * 18, 110 - i * 16, -160 + i * 10)), plumage.Darker(0.3f), 3).Shade(0.16f).Shine(0.04f);
        }
        else
        {
            p.Fill(Svg("M-20-150Q30-160 40-110Q30-70-30-60Q-60-100-20-150Z"), plumage.Darker(0.1f)).Lines(Many(3, i => Curve(-20 + i * 14, -140, -14 + i * 12, -100, -24 + i * 10, -70)), plumage.Darker(0.35f), 3).Shade(0.1f);
        }

        // The head comes last so that it covers the top of the body, and its frame stays open to
        // the end.
        using var head = p.At(20, -190);
        p.Fill(Oval(0, 0, 26, 22), nape).With(Oval(-8, 8, 20, 14), plumage).Shade(0.12f);
        p.Fill(Svg("M18-8Q44-6 44 12Q40 22 30 12L18 8Z"), Slate.Darker(0.2f)).With(Box(14, -10, 12, 18), Lemon).Shade(0.1f);
        p.Eye(14, -4, 3.4f);
    }
}
