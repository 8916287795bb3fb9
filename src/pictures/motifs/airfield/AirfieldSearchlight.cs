namespace Tavorin.Pictures.Motifs;

/// <summary>A searchlight on a wheeled carriage, its beam thrown up into the night in the finished picture.</summary>
internal sealed class AirfieldSearchlight : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Forest.Lighter(0.1f), Slate, Navy.Lighter(0.1f));
        p.Shadow(90);
        p.Fill(Box(-80, -40, 160, 20, 4), paint.Darker(0.2f));
        Aviators.Wheel(p, -56, -16, 16, Steel);
        Aviators.Wheel(p, 56, -16, 16, Steel);
        p.Stroke("M-40-40L0-100M40-40L0-100", paint, 10);
        using var lamp = p.At(0, -110, -40);
        p.Fill(Box(-60, -44, 110, 88, 20), paint).Round();
        p.Fill(Oval(50, 0, 14, 48), Lamplight).With(Oval(48, 0, 6, 30), White.Exact);
        using (p.Finale(Movement.Twinkle))
        {
            p.Fill(Poly(50, -40, 800, -220, 800, 220, 50, 40), Lamplight.Alpha(0.22f));
        }
    }
}
