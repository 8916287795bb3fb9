namespace Tavorin.Pictures.Motifs;

/// <summary>A big round magnifying glass on a brass arm over a tray of small stones, for children to peer through.</summary>
internal sealed class MagnifierStand : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(80);
        p.Fill(Box(-90, -30, 180, 30, 6), Exhibits.Mahogany).With(Many(7, i => Circle(-70 + i * 24, -22, 8)), d.Pick(Coral, Azure, Gold)).Shade(0.2f);
        p.Stroke(Many(Line(60, -30, 60, -200), Line(60, -200, 10, -220)), Exhibits.Brass, 10);
        p.Fill(Circle(-30, -220, 60), Exhibits.Brass).Shine(0.2f);
        p.Fill(Circle(-30, -220, 48), Azure.Lighter(0.5f)).With(Leaf(-56, -222, -30, -256, 8), White).Model();
    }
}
