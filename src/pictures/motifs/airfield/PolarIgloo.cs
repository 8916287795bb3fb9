/*
 * Draws the dome, then the tunnel, then a dark doorway that the finale covers again with
 * lamplight, so both doorway arches must keep the same numbers.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A snow-block igloo with its low entrance tunnel, glowing from within after dark.</summary>
internal sealed class PolarIgloo : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(150);
        var dome = Svg("M-150 0C-150-110-80-160 0-160C80-160 150-110 150 0Z");
        var ice = (Colour)0xDDEBF6;
        // The upright joints go five to a course, with odd courses shifted 30: i = 7 falls in the
        // second course at x 20, running from y -34 to -64.
        p.Fill(dome, ice).Lines(Many(4, i => Line(-150, -30 - i * 34, 150, -30 - i * 34)), Azure.Alpha(0.4f), 3)
            .Lines(Many(14, i => Line(-130 + i % 5 * 60 + i / 5 % 2 * 30, -i / 5 * 34, -130 + i % 5 * 60 + i / 5 % 2 * 30, -30 - i / 5 * 34)), Azure.Alpha(0.4f), 3).Model();
        p.Fill(Arch(90, -76, 100, 76), ice.Darker(0.05f)).Shade(0.2f);
        p.Fill(Arch(140, -56, 44, 56), Navy.Darker(0.2f));
        using (p.Finale())
        {
            p.Fill(Arch(140, -56, 44, 56), Lamplight);
            p.Glow(160, -30, 110, Lamplight, 0.4f);
        }
    }
}
