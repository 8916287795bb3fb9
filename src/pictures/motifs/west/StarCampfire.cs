namespace Tavorin.Pictures.Motifs;

/// <summary>A campfire in a ring of stones, a coffee pot on a stone at its edge; the flames leap in the finished picture.</summary>
internal sealed class StarCampfire : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(110);
        p.Glow(0, -60, 170, Orange, 0.4f);
        p.Fill(Many(9, i => Oval(-100 + i * 25, -8 - (i % 2) * 4, 16, 12)), Slate.Lighter(0.15f)).Model();
        p.Fill(Box(-70, -30, 140, 18, 9).Turned(12) | Box(-70, -30, 140, 18, 9).Turned(-12), Bark).Round();
        p.Fill("M-50-20C-60-70-20-90-10-150C10-100 50-90 50-20Z", Orange.Exact).With(Svg("M-26-20C-30-60 0-70 0-110C16-70 30-60 26-20Z"), Lemon.Exact).Shade(0.1f);
        p.Fill("M94-36V-70Q94-80 106-80H124Q134-80 134-70V-36Z", d.Pick(Teal, Blue, Red)).With(Box(130, -72, 18, 8, 3), Steel).Lines(Line(114, -80, 114, -90), Steel, 5).Model();
        using (p.Finale(Movement.Pulse))
        {
            p.Fill("M-40-20C-56-90-6-110 0-190C20-120 56-100 40-20Z", Orange.Exact.Alpha(0.85f));
            p.Fill("M-20-20C-24-70 4-90 6-140C20-90 30-60 20-20Z", Lemon.Exact);
            p.Fill(Circle(-20, -210, 5) | Circle(24, -240, 4) | Circle(0, -270, 3), Gold.Exact);
        }
    }
}
