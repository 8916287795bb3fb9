/*
 * Paints a parked scooter whose bodywork colour is the one random choice, working from wheels to
 * basket so that later shapes overlap earlier ones.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round-bodied motor scooter in a bright paint, parked with a basket on the front.</summary>
internal sealed class IslandScooter : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Mint, Red, IslandTouches.Lemon, Azure, Coral);
        p.Shadow(110);
        // Centre height equals radius, 34, so both tyres just touch the ground at y = 0.
        p.Fill(Circle(-80, -34, 34) | Circle(90, -34, 34), Ink).With(Circle(-80, -34, 14) | Circle(90, -34, 14), Steel).Shine(0.2f);
        p.Fill(Svg("M-130-40C-130-110-60-130 0-110L20-60H60L90-170H110L110-60Q110-40 90-40Z"), paint).With(Oval(-70, -86, 50, 30), paint.Lighter(0.2f)).Model();
        p.Fill(Box(-110, -130, 90, 20, 8), Bark).Shine(0.2f);
        p.Stroke("M92-170L70-200M92-170L130-186", Ink, 6);
        p.Fill(Circle(116, -150, 10), Lemon).Shine(0.3f);
        // Comes last and covers the part of the headlamp that reaches behind the basket.
        p.Wickerwork(Svg("M112-150H156L150-120H118Z"));
    }
}
