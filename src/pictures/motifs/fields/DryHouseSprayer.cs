/*
 * Paints a fixed sprayer shape whose tank colour is the only dice pick, with the hose and lance
 * laid over the tank.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A pump-up pressure sprayer for misting, with its lance clipped to the side.</summary>
internal sealed class DryHouseSprayer : Motif
{
    public override void Draw(Pen p)
    {
        var tank = p.Dice.Pick(Orange, Red, Blue, Green, Gold);
        p.Shadow(60);
        p.Fill("M-50 0V-150C-50-190 50-190 50-150V0Z", tank).With(Box(-50, -60, 100, 14), White.Alpha(0.7f)).Round();
        p.Fill(Box(-10, -230, 20, 50, 3), Slate).With(Box(-36, -240, 72, 14, 6), Ink.Lighter(0.2f));
        p.Stroke("M40-150C80-140 80-60 64-30L70 10", Ink.Lighter(0.15f), 5);
        p.Stroke("M58-150L96-250", Steel, 6);
        // The pivot 96, -254 is the box's own centre, so the nozzle tilts without shifting.
        p.Fill(Box(86, -266, 20, 24, 4).Turned(20, 96, -254), Slate);
    }
}
