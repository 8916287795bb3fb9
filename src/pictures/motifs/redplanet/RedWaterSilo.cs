/*
 * Draws braced stilts, then the tank with band and gauge, its cap, and last the ladder over the
 * front.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round water tank on stilts, with a ladder and a gauge showing it full.</summary>
internal sealed class RedWaterSilo : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Azure, Teal, White);
        p.Shadow(90);
        p.Stroke(Many(Line(-60, 0, -50, -110), Line(60, 0, 50, -110), Line(-56, -40, 56, -80), Line(56, -40, -56, -80)), Slate, 7);
        p.Part();
        // The gauge's light bar is 58 high in a slot of 100, and both are fixed numbers.
        p.Fill(Box(-80, -260, 160, 150, 30), paint).With(Box(-80, -200, 160, 8), White.Alpha(0.7f)).With(Box(40, -240, 14, 100, 6), Navy).With(Box(43, -200, 8, 58, 4), Azure.Lighter(0.3f)).Round();
        p.Fill(Svg("M-86-256C-60-300 60-300 86-256Z"), paint.Darker(0.15f)).Shade();
        // Seven rungs run from y -126 to -234, within the rails' -110 to -250.
        p.Stroke(Many(Line(-64, -110, -64, -250), Line(-46, -110, -46, -250), Many(7, i => Line(-64, -126 - i * 18, -46, -126 - i * 18))), Steel.Darker(0.2f), 3);
    }
}
