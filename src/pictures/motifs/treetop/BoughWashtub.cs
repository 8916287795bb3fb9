/*
 * Stacks the washboard, the suds and then the tub, so that the tub's front hides the lower parts
 * of both.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wooden washtub brimming with suds, a ribbed washboard standing in it.</summary>
internal sealed class BoughWashtub : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(110);
        p.Fill(Box(20, -200, 70, 130, 8), Steel).Lines(Many(7, i => Line(28, -180 + i * 14, 82, -180 + i * 14)), Slate, 4).With(Box(20, -210, 70, 24, 6), Wood).Shade(0.2f);
        p.Fill(Many(7, i => Circle(-90 + i * 30, -110 - (i % 2) * 10, 24)), White.Mix(Azure, 0.15f)).Shine(0.3f);
        // Stave lines are 32 apart at the rim but 28 at the base, following the taper: the last
        // runs from x 96 to 84.
        p.Fill(Svg("M-120-110H120L100 0H-100Z"), p.Dice.Pick(Wood, Woodfolk.Oak.Lighter(0.1f))).Lines(Many(7, i => Line(-96 + i * 32, -110, -84 + i * 28, 0)), Bark, 2.5f).Lines(Line(-124, -90, 124, -90) | Line(-124, -24, 124, -24), Slate, 8).Round();
        p.Fill(Many(3, i => Circle(-140 + i * 30, -170 - i * 24, 10 + i * 3)), White.Alpha(0.85f)).Shine(0.4f);
    }
}
