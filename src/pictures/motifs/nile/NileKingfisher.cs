/*
 * Draws the bird around the origin from back to front, wings first, then body, head, bill, tail
 * and eye, so that where shapes meet the later one lies on top. Colours are fixed; nothing here is
 * picked by dice.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A pied kingfisher hovering over the water on quick wings, bill pointed down to dive.</summary>
internal sealed class NileKingfisher : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        // The six white spots step 14 right and 16 down, from (-40, -110) to (30, -30).
        p.Fill(Svg("M-10-10Q-80-120-40-150Q0-80 20-20Z") | Svg("M10-10Q60-110 110-100Q60-40 30 0Z"), Ink.Lighter(0.1f)).With(Many(6, i => Circle(-40 + i * 14, -110 + i * 16, 5)), White).Shade(0.2f);
        p.Fill(Oval(0, 0, 22, 44).Turned(20), White).With(Oval(-10, -10, 10, 30).Turned(20), Ink.Lighter(0.2f)).Shade(0.3f);
        p.Fill(Circle(18, -44, 18), Ink.Lighter(0.1f)).With(Oval(22, -36, 12, 6), White).Shade(0.2f);
        p.Fill(Poly(24, -34, 40, 10, 32, -30), Ink);
        p.Fill(Poly(-12, 36, -30, 80, 0, 50), Ink.Lighter(0.1f));
        p.Eye(24, -48, 3);
    }
}
