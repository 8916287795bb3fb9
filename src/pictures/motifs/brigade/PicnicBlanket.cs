/*
 * Spreads the blanket first and then sets the hamper, its handle and the bottle on it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A checked picnic blanket with a wicker hamper and a bottle of squash.</summary>
internal sealed class PicnicBlanket : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var check = d.Pick(BrigadeKit.Engine, Blue, Teal);
        // Stripes step by 38 along the near edge but 34 along the far one, and narrow from 18 to
        // 16, so the cloth seems to recede.
        p.Fill(Poly(-160, 0, -100, -70, 160, -70, 140, 0), White).With(Many(8, i => Poly(-150 + i * 38, 0, -96 + i * 34, -70, -80 + i * 34, -70, -132 + i * 38, 0)) | Box(-200, -46, 400, 16), check.Alpha(0.85f)).Shade(0.2f);
        p.Fill(Box(-40, -130, 100, 74, 10), Straw.Darker(0.1f)).Lines(Many(4, i => Line(-40, -116 + i * 16, 60, -116 + i * 16)), Wood, 2).Shade();
        p.Stroke(Curve(-20, -130, 10, -170, 40, -130), Wood.Darker(0.2f), 6);
        p.Fill(Svg("M90-60V-130Q96-140 106-140Q116-140 120-130V-60Z"), Orange.Alpha(0.9f)).Round();
    }
}
