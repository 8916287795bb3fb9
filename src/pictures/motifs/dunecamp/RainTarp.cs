namespace Tavorin.Pictures.Motifs;

/// <summary>A tarp pitched on two poles against the rain, dripping from its low edge, a camp table beneath.</summary>
internal sealed class RainTarp : Motif
{
    public override void Draw(Pen p)
    {
        var (tarp, cloth, _) = p.Paints();
        p.Shadow(220);
        p.Stroke("M-190-250L-250 0M190-250L250 0M-200-120L-230 0M200-130L236 0", Ink.Alpha(0.6f), 3);
        p.Stroke("M-180-250V0M180-250V0", Bark, 9);
        p.Fill(Box(-90, -96, 180, 14, 4), cloth).With(Box(-80, -84, 10, 84) | Box(70, -84, 10, 84), Bark).Shade(0.1f);
        p.Fill("M-220-236L0-300L220-236L200-150C120-170-120-170-200-150Z", Down(tarp.Lighter(0.2f), tarp))
            .Lines("M0-300L0-162", tarp.Darker(0.3f), 4).Lines("M-200-150C-120-170 120-170 200-150", tarp.Darker(0.35f), 6).Shade(0.12f).Shine(0.05f);
        p.Fill(Many(7, i => Leaf(0, 0, 0, 18, 6).Moved(i * 60 - 180, -150 + i * (6 - i) * 2.2f + 10)), Azure.Lighter(0.3f).Exact.Alpha(0.8f));
    }
}
