/*
 * Cuts a hole from an oval for the ring, then adds the duck's neck, bill and eye over its right
 * side.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A rubber swim ring with a duck's head on the front.</summary>
internal sealed class SwimRing : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Lemon, Pink, Mint, Azure, Orange);
        p.Shadow(70);
        // The hole's centre is 4 above the ring's, which leaves the front 24 thick and the back
        // 16.
        p.Fill(Oval(0, -34, 80, 34) - Oval(0, -38, 40, 14), paint).With(Many(4, i => Box(-80 + i * 44, -80, 14, 80)), White.Alpha(0.7f)).Model();
        p.Fill(Svg("M56-40Q48-110 80-120Q110-122 110-96Q108-76 84-70Q80-50 76-36Z"), paint.Darker(0.05f)).Model();
        p.Fill(Poly(106, -100, 132, -94, 106, -86), Orange);
        p.Eye(92, -102, 4);
    }
}
