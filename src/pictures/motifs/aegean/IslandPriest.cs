namespace Tavorin.Pictures.Motifs;

/// <summary>The village priest in his black robe and tall hat, grey beard to his chest, blessing the feast.</summary>
internal sealed class IslandPriest : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick(IslandTouches.Skins);
        p.Shadow(80);
        p.Fill(Svg("M-40-240H40L70 0H-70Z"), Ink.Lighter(0.1f)).Lines("M0-230V0", Ink.Lighter(0.25f), 3).Shade(0.16f);
        p.Fill(Box(-16, -150, 32, 40, 4), Gold).With(Box(-3, -146, 6, 32) | Box(-12, -136, 24, 6), Brick);
        p.IslandArm(30, -230, 60, -260, 60, -300, Ink.Lighter(0.1f), skin);
        p.IslandArm(-30, -230, -40, -180, -20, -160, Ink.Lighter(0.1f), skin);
        p.IslandHead(0, -272, skin, Steel.Lighter(0.35f), 0, true);
        p.Fill("M-14-240C-20-200 10-180 30-200L26-244Z", Steel.Lighter(0.35f));
        p.Fill(Box(-30, -346, 60, 54, 6), Ink).With(Box(-34, -300, 68, 8, 4), Ink.Lighter(0.2f)).Shine(0.1f);
    }
}
