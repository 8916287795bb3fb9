/*
 * Lays the table from back to front, with legs, top and cloth first and then the crockery, whose
 * bases all sit near y = -132, just above the cloth.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The long mess table laid for dinner: plates, mugs, a bowl of fruit and a jug of water.</summary>
internal sealed class MessTable : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(200);
        p.Stroke(Many(Line(-220, -90, -230, 0), Line(220, -90, 230, 0)), Bark, 16);
        p.Fill(Box(-260, -110, 520, 26, 8), Wood).Shade();
        // Thirteen 20-wide squares at steps of 40 run from -260 to 240, so the cloth ends on a
        // plain gap at 260, just as squares and gaps alternate before it.
        p.Fill(Box(-260, -128, 520, 20, 4), d.Pick(BrigadeKit.Engine, Blue, Teal)).With(Many(13, i => Box(-260 + i * 40, -128, 20, 20)), White.Alpha(0.7f));
        p.Fill(Many(4, i => Oval(-200 + i * 120, -132, 36, 7)), White).Shade();
        p.Fill(Many(3, i => Box(-150 + i * 120, -168, 26, 36, 6)), d.Pick(Gold, BrigadeKit.Engine, Green)).Round();
        p.Fill(Svg("M-40-132Q-40-176 0-176Q40-176 40-132Z").Moved(100, 0), Straw).Shade();
        p.Fill(Circle(90, -186, 16) | Circle(114, -190, 16) | Circle(102, -206, 14), d.Pick(Red, Lime, Orange)).Model();
        p.Fill(Svg("M190-132V-196Q200-210 220-204L230-196V-132Z"), Azure.Lighter(0.3f).Alpha(0.9f)).Round();
    }
}
