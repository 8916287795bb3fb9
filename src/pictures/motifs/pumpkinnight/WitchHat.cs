namespace Tavorin.Pictures.Motifs;

/// <summary>A pointed hat with a bent tip and a buckled band, standing on its brim.</summary>
internal sealed class WitchHat : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (felt, band) = (d.Pick(NightTouches.Pitch, Plum.Darker(0.2f), Navy.Darker(0.1f)), d.Pick(Orange, Lime, Violet.Lighter(0.2f), Coral));
        p.Shadow(100);
        p.Fill(Oval(0, -12, 104, 16), felt.Lighter(0.1f)).Shine(0.2f, 0.4f);
        p.Fill("M-46-16L-6-150Q4-186 40-190Q20-176 16-148L48-16Q0-6-46-16Z", felt).With(Svg("M-46-40Q0-28 44-40L48-16H-48Z"), band)
            .With(Box(-12, -44, 24, 24, 4) - Box(-6, -38, 12, 12), Gold).Shade(0.16f).Shine(0.05f, 0.5f);
        p.Fill(Star(42, -188, 10, 4), Gold);
    }
}
