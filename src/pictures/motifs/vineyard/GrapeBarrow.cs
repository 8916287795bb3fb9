namespace Tavorin.Pictures.Motifs;

/// <summary>A wooden wheelbarrow heaped with bunches, its one wheel at the front and its handles resting on the ground.</summary>
internal sealed class GrapeBarrow : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Red, Teal, Green, Blue.Lighter(0.1f));
        p.Shadow(100);
        p.Stroke(Many(Line(-110, -10, -40, -50), Line(-60, -40, -70, 0)), Wood.Darker(0.2f), 8);
        p.Fill(Puff(10, -96, 70, 26, 9, d), d.Pick(Vintage.Grapes)).With(Many(12, i => Circle(-50 + i * 10, -100 + i % 3 * 8, 5)), White.Alpha(0.3f)).Model();
        p.Fill(Svg("M-70-96H90L70-40H-50Z"), paint).Lines(Many(2, i => Line(-60, -80 + i * 18, 84, -80 + i * 18)), paint.Darker(0.25f), 3).Shade(0.2f);
        p.Fill(Circle(70, -30, 30), Ink.Lighter(0.15f)).With(Circle(70, -30, 10), Steel).Shade(0.2f);
    }
}
