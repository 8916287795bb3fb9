namespace Tavorin.Pictures.Motifs;

/// <summary>A tall narrow glass of earth on a stand, the ants' tunnels and chambers winding down through it.</summary>
internal sealed class PlayAntFarm : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var frame = d.Pick(Red, Blue, Teal);
        p.Shadow(80);
        p.Fill(Box(-80, -40, 160, 40, 6), frame).Shade(0.2f);
        p.Fill(Box(-70, -330, 140, 290, 6), Down(Straw.Darker(0.1f), Bark)).With(Box(-70, -330, 140, 40), Azure.Lighter(0.3f))
            .Lines(Curve(-40, -290, -20, -240, 30, -220, 20, -160, -30, -140, -20, -80), Straw.Lighter(0.2f), 10)
            .With(Oval(30, -220, 20, 12) | Oval(-30, -140, 22, 12) | Oval(-20, -80, 24, 12), Straw.Lighter(0.2f))
            .With(Many(8, i => Oval(d.Between(-50, 50), d.Between(-300, -60), 5, 3)), Ink);
        Exhibits.Vitrine(p, Box(-70, -330, 140, 290, 6));
        p.Fill(Box(-80, -346, 160, 20, 6), frame).Shade(0.2f);
    }
}
