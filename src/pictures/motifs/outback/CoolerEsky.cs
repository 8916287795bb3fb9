namespace Tavorin.Pictures.Motifs;

/// <summary>A blue-and-white cool box with a lid handle, the picnic's cold drinks inside.</summary>
internal sealed class CoolerEsky : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Blue, Red, Teal);
        p.Shadow(80);
        p.Fill(Box(-70, -90, 140, 90, 10), paint).With(Box(-70, -40, 140, 8), paint.Darker(0.2f)).Shade(0.25f);
        p.Fill(Box(-76, -104, 152, 24, 8), White).Shade(0.2f);
        p.Stroke(Svg("M-30-104V-118H30V-104"), White.Darker(0.1f), 8);
    }
}
