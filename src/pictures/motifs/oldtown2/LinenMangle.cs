/*
 * Draws the iron frame, then the rollers, then the sheet over the lower roller, and the hand wheel
 * last, at the side.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An iron mangle on its stand, a sheet feeding through the wooden rollers as the wheel turns.</summary>
internal sealed class LinenMangle : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var iron = d.Pick(Forest, Red.Darker(0.2f), Navy);
        p.Shadow(80);
        p.Stroke("M-60 0L-50-110M60 0L50-110M-56-30H56", iron, 9);
        p.Fill(Box(-56, -60, 112, 10, 3), Wood.Darker(0.1f)).Shade();
        p.Fill(Box(-60, -170, 120, 14, 4), iron).Shade();
        p.Stroke("M-54-110V-170M54-110V-170", iron, 10);
        p.Fill(Box(-50, -146, 100, 16, 8) | Box(-50, -128, 100, 16, 8), Wood).Lines("M-50-130H50", Bark, 2).Round();
        p.Fill("M-46-120H46L56-70Q0-60-56-70Z", White.Darker(0.03f)).With(Many(3, i => Box(-46, -112 + i * 14, 102, 4)), d.Pick(Azure, Pink, Red).Alpha(0.8f)).Shade(0.12f);
        // Rim, spokes and hub share the centre (70, -138), and the crank starts at the rim's top,
        // 30 above it, so they have to move together.
        p.Stroke(Circle(70, -138, 30), iron, 6);
        p.Stroke(Fittings.Spokes(70, -138, 0, 28, 6), iron, 4);
        p.Fill(Circle(70, -138, 6), Gold);
        p.Stroke("M70-168L82-182", Wood.Darker(0.2f), 7);
    }
}
