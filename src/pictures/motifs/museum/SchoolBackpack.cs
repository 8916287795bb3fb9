namespace Tavorin.Pictures.Motifs;

/// <summary>A child's backpack set down on the floor, its lunch box peeping out.</summary>
internal sealed class SchoolBackpack : Motif
{
    public override void Draw(Pen p)
    {
        var (bag, trim, box) = p.Paints();
        p.Shadow(70);
        p.Stroke(Curve(-30, -150, -20, -190, 20, -190, 30, -150), bag.Darker(0.3f), 10);
        p.Fill(Box(-70, -160, 140, 160, 34), bag).With(Box(-50, -80, 100, 70, 16), bag.Darker(0.12f)).Lines(Line(-46, -80, 46, -80), trim, 6).With(Circle(0, -50, 8), trim).Shade(0.2f);
        p.Fill(Box(34, -190, 56, 44, 8).Turned(14, 60, -170), box).Shade(0.2f);
    }
}
