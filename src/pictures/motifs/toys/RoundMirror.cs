namespace Tavorin.Pictures.Motifs;

/// <summary>A round bathroom mirror in a painted frame, catching the window's light.</summary>
internal sealed class RoundMirror : Motif
{
    public override void Draw(Pen p)
    {
        var frame = p.Dice.Pick(Coral, Teal, Gold, Violet, Navy);
        p.Fill(Circle(0, -100, 100), frame).Shade(0.2f);
        p.Fill(Circle(0, -100, 80), Azure.Lighter(0.4f)).With(Leaf(-50, -90, 0, -150, 18) | Leaf(-20, -60, 30, -120, 10), White.Alpha(0.7f)).Shade(0.2f);
        p.Fill(Many(8, i => Circle(Polar(0, -100, 90, i * 45)[0], Polar(0, -100, 90, i * 45)[1], 6)), frame.Lighter(0.4f));
    }
}
