/*
 * Draws the tent in two layers: the dim interior with its tables and poles, then, after the part
 * break, the awning, pennant and chequered flag in front.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The rally stop's striped awning tent on poles, a pennant on top and a chequered flag at its side.</summary>
internal sealed class RallyTent : Motif
{
    public override Movement Movement => Movement.Still;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (cloth, stripe) = d.Pick((Cream, Red), (White, Teal), (Lemon, Orange), (Cream, Navy));
        p.Shadow(180);
        p.Fill(Box(-150, -150, 300, 150), Down(Bark.Darker(0.2f), Bark)).Shade(0.2f);
        p.Fill(Box(-120, -60, 100, 60, 4) | Box(20, -80, 80, 80, 4), Wood).Lines(Line(-120, -40, -20, -40), Bark, 3).Shade(0.2f);
        p.Stroke("M-150-150V0M150-150V0", Wood.Darker(0.2f), 8);
        p.Part();
        var top = Svg("M-180-140L0-260L180-140Q150-120 120-140Q90-120 60-140Q30-120 0-140Q-30-120-60-140Q-90-120-120-140Q-150-120-180-140Z");
        // Each stripe is a triangle 30 wide at the hem, repeated every 60 and meeting at the peak.
        // The triangles stop at y -140, so the scallops hanging below keep the plain cloth colour.
        p.Fill(top, cloth).With(Many(6, i => Poly(-180 + i * 60, -140, -150 + i * 60, -140, 0, -260)) & top, stripe).Shade(0.25f).Shine(0.1f);
        p.Stroke("M0-260V-310", Slate, 4);
        p.Fill("M0-310L44-298L0-286Z", stripe);
        p.Stroke("M190 0V-200", Slate, 5);
        // Twelve cells of 20 units, four across and three down, each hold two dark squares set
        // corner to corner. For i = 7 the cell starts at 250, -180.
        p.Fill(Box(190, -200, 80, 60), White).With(Many(12, i => Box(190 + i % 4 * 20, -200 + i / 4 * 20, 10, 10) | Box(200 + i % 4 * 20, -190 + i / 4 * 20, 10, 10)) & Box(190, -200, 80, 60), Ink).Shade(0.2f);
    }
}
