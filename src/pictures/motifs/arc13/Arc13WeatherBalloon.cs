namespace Tavorin.Pictures.Motifs;

/// <summary>A weather balloon just let go, its little parachute and instrument box swinging on the line below.</summary>
internal sealed class Arc13WeatherBalloon : Motif
{
    public override void Draw(Pen p)
    {
        var skin = p.Dice.Pick(Coral, Pink, Orange);
        p.Fill("M0-190C70-190 100-130 92-70C84-20 40 10 0 14C-40 10-84-20-92-70C-100-130-70-190 0-190Z", skin)
            .With(Leaf(-50, -150, -30, -60, 14, -10), White.Alpha(0.5f)).Model();
        p.Fill(Poly(-10, 10, 10, 10, 6, 26, -6, 26), skin.Darker(0.25f));
        p.Stroke("M0 26C12 70-10 110 4 150", Ink, 2.5f);
        p.Fill("M-34 168C-30 140 30 140 34 168Z", Red).Lines("M0 144V168", White, 3).Shade(0.2f);
        p.Stroke("M-30 168L-8 196M30 168L8 196", Ink, 2);
        p.Fill(Box(-16, 196, 32, 28, 4), Blue).With(Box(-8, 204, 16, 8, 2), White).Shade(0.2f);
    }
}
