/*
 * Draws the easel, then the frame, slate, chalk marks and ledge over it. The dice picks the wood
 * and nudges the six stars, while the other chalk figures keep fixed places.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A great blackboard on an easel, chalked with the figures of the stars, the moon's phases and a spell sum.</summary>
internal sealed class StarBoard : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(Wood, Bark.Lighter(0.15f), Wood.Darker(0.15f));
        var chalk = Cream.Exact.Alpha(0.85f);
        p.Shadow(180);
        p.Stroke("M-170 0L-140-440M170 0L140-440M0-60L0 0", wood, 16);
        p.Part();
        p.Fill(Box(-220, -470, 440, 300, 10), wood).Shade(0.15f).Shine(0.06f);
        var slate = p.Fill(Box(-200, -452, 400, 264, 4), Down(((Colour)0x2F4A4A).Darker(0.1f), (Colour)0x2F4A4A));
        // The array fixes each roll, so the joining line and the stars drawn on it use the same
        // points. Star 4 starts from (-82, -380) before its nudge.
        var stars = Enumerable.Range(0, 6).Select(i => (X: -170 + i * 22 + d.Near(0, 10), Y: -420 + (i % 3) * 40 + d.Near(0, 10))).ToArray();
        // In the moon row the cutting disc shifts by -18, -6, 6 and 18, so the first two crescents
        // lie on the right and the last two on the left.
        slate.Lines(Line([.. stars.SelectMany(s => new[] { s.X, s.Y })]), chalk, 3)
            .With(Many(stars.Length, i => Star(stars[i].X, stars[i].Y, 10, 4)), Cream.Exact)
            .With(Many(4, i => Circle(-150 + i * 50, -240, 16) - Circle(-150 + i * 50 + (i - 1.5f) * 12, -240, 16)), chalk)
            .Lines(Svg("M20-420L40-380M40-420L20-380M60-400H80M70-410V-390M100-400H130M100-392H130M150-420Q170-430 170-410Q170-400 150-390H175"), chalk, 4)
            .Lines(Circle(110, -300, 40) | Oval(110, -300, 70, 16), chalk, 3);
        p.Fill(Box(-200, -186, 400, 14, 4), wood.Darker(0.2f)).With(Box(-150, -196, 40, 10, 3) | Box(60, -194, 30, 8, 3), Cream);
        p.Sparkle(200, -480, 16);
    }
}
