namespace Tavorin.Pictures.Motifs;

/// <summary>A dead tree bleached by the sun, its bare crooked branches against the sky.</summary>
internal sealed class SnagTree : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(Slate.Lighter(0.2f), WestTouches.Weathered, Bark.Lighter(0.2f));
        p.Shadow(70);
        p.Fill(Curve(0, 0, -6, -120, 10, -220).Limb(44, 24, 12), wood).Shade(0.25f);
        p.Fill(Curve(0, -110, -60, -160, -110, -180).Limb(18, 6) | Curve(6, -160, 60, -210, 100, -220).Limb(16, 5) | Curve(-40, -150, -50, -220, -30, -260).Limb(10, 4) | Curve(60, -200, 70, -250, 110, -270).Limb(8, 3), wood).Shade(0.25f);
        p.Fill(Curve(-70, -170, -90, -140, -120, -130).Limb(8, 3), wood);
    }
}
