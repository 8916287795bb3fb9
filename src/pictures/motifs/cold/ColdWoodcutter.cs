/*
 * Paints the axe before the man, so the jacket and arm cover its shaft, and adds the face, beard,
 * hat and eyes in that order to let each overlap the last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bearded woodcutter in a checked jacket and fur hat, his axe over his shoulder.</summary>
internal sealed class ColdWoodcutter : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Jacket and hat are picked as one pair, which keeps the combinations to the four listed.
        var (jacket, hat) = d.Pick((Red, Bark), (Green, Ink), (Navy, Wood), (Orange, Slate));
        p.Shadow(70);
        p.Stroke("M-10-150L60-230", Wood, 7);
        p.Fill(Poly(50, -246, 78, -250, 84, -214, 64, -220), Steel).Shade(0.2f);
        p.Fill(Line(-14, -70, -20, -6).Limb(24, 20) | Line(14, -70, 20, -6).Limb(24, 20), Slate.Darker(0.2f));
        p.Fill(Oval(-22, -4, 18, 8) | Oval(24, -4, 18, 8), Ink);
        p.Fill("M-40-66C-46-130-26-160 0-162C26-160 46-130 40-66Z", jacket)
            .Lines(Many(4, i => Line(-46, -80 - i * 20, 46, -80 - i * 20)) | Many(4, i => Line(-30 + i * 20, -162, -30 + i * 20, -66)), jacket.Darker(0.3f).Alpha(0.7f), 4).Shade(0.16f);
        p.Fill(Line(20, -140, 10, -160, -6, -156).Limb(18, 16, 14), jacket.Lighter(0.1f)).With(Circle(-8, -156, 9), Bark.Darker(0.1f));
        p.Fill(Line(-30, -140, -44, -100, -40, -74).Limb(18, 16, 14), jacket.Darker(0.1f));
        p.Fill(Circle(6, -186, 24), Peach.Mix(Wood, 0.3f)).With(Circle(16, -180, 3.6f), Coral.Alpha(0.5f));
        p.Fill(Svg("M-16-184Q-10-150 10-148Q32-150 30-184Q20-170 6-172Q-6-172-16-184Z"), Bark.Lighter(0.15f));
        p.Fill(Box(-22, -222, 54, 28, 10), hat).With(Box(-26, -204, 62, 12, 6), hat.Lighter(0.25f)).Shade(0.2f);
        p.Eye(12, -190, 2.6f);
        p.Eye(24, -190, 2.6f);
    }
}
