/*
 * Leaves the figure to the Herder helper and adds the bow arm, bow, string and arrow over it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An archer in festival dress, drawing a curved bow at the marks.</summary>
internal sealed class FestivalArcher(bool woman = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var robe = d.Pick(SteppeKit.Silks);
        p.Herder(robe, d.Pick(SteppeKit.Saffron, SteppeKit.Sky, White), d.Pick(SteppeKit.Crimson, Ink, SteppeKit.Lapis), -10, -46, woman);
        p.Fill(Line(20, -150, 60, -150).Limb(14, 12), robe.Darker(0.1f));
        var bow = Svg("M72-236Q60-230 70-204Q96-150 70-96Q60-70 72-64");
        p.Stroke(bow, Bark, 7);
        // The string bends at (-10, -150), level with the arrow and the arm, so the three must
        // move together.
        p.Stroke(Line(72, -234, -10, -150, 72, -66), Cream, 1.5f);
        p.Stroke(Line(-14, -150, 100, -150), Wood, 3);
        p.Fill(Svg("M100-156L114-150L100-144Z"), Steel);
    }
}
