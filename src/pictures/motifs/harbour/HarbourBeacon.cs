namespace Tavorin.Pictures.Motifs;

/// <summary>The squat light on the end of a harbour wall, red on one side of the entrance and green on the other.</summary>
internal sealed class HarbourBeacon(bool starboard = false) : Motif
{
    public override void Draw(Pen p)
    {
        var paint = starboard ? Green.Darker(0.1f) : Red;
        p.Shadow(60);
        p.Fill(Poly(-44, 0, -30, -120, 30, -120, 44, 0), paint).With(Box(-50, -70, 100, 22), White).Lines("M-40-16H40", paint.Darker(0.3f), 3).Round();
        p.Fill(Box(-36, -132, 72, 14, 3), Ink.Lighter(0.2f)).Shade(0.2f);
        p.Fill(Box(-18, -168, 36, 36, 4), Lamplight).Lines("M0-168V-132", Ink, 2).Lines(Box(-18, -168, 36, 36, 4), Ink, 3);
        p.Fill(Poly(-24, -168, 0, -192, 24, -168), paint.Darker(0.15f)).Shade(0.2f);
        p.Halo(0, -150, 70);
    }
}
