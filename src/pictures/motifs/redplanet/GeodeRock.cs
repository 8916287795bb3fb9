namespace Tavorin.Pictures.Motifs;

/// <summary>A split rock that has opened like a geode, full of violet crystals.</summary>
internal sealed class GeodeRock : Motif
{
    public override void Draw(Pen p)
    {
        var gem = p.Dice.Pick(Violet, Pink, Teal);
        p.Shadow(90);
        p.Fill(Blob(-100, 0, -96, -60, -40, -100, 40, -100, 96, -60, 100, 0), RedHues.Dust.Darker(0.1f)).Model();
        p.Fill(Oval(0, -50, 70, 40), Cream);
        p.Fill(Many(7, i => Poly(-56 + i * 18, -20, -50 + i * 18, -64 - (i % 3) * 12, -40 + i * 18, -20)), gem).With(Many(7, i => Poly(-50 + i * 18, -64 - (i % 3) * 12, -44 + i * 18, -20, -40 + i * 18, -30)), White.Alpha(0.4f)).Shade(0.2f);
    }
}
