/*
 * Paints the brush before the pot and the glue, so that these hide its lower end and it seems to
 * stand inside.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The binder's glue pot warming in its double boiler, a broad brush standing in it.</summary>
internal sealed class GluePot : Motif
{
    public override void Draw(Pen p)
    {
        var enamel = p.Dice.Pick(Blue, Red, Teal, Forest);
        p.Shadow(70);
        p.Stroke(Line(10, -90, 40, -170), Wood, 9).Round();
        // Brush head and bristle lines turn by the same 20 degrees about (40, -170), the handle's
        // upper end, which keeps them aligned with each other and close to the handle's slope.
        p.Fill(Box(26, -196, 30, 34, 6).Turned(20, 40, -170), Bark).Lines(Many(3, i => Line(32 + i * 8, -196, 32 + i * 8, -166).Turned(20, 40, -170)), Bark.Darker(0.3f), 2);
        p.Fill("M-56-84H56L48-6Q0 6-48-6Z", enamel).With(Box(-56, -84, 112, 10), enamel.Lighter(0.3f)).With(Circle(-30, -40, 8) | Circle(10, -30, 6), White.Alpha(0.6f)).Round();
        p.Fill(Oval(0, -86, 50, 10), Straw.Darker(0.1f));
        p.Stroke("M-56-70Q-80-64-74-40Q-70-30-54-36", Ink, 6);
        p.Vapour(-20, -96, 0.5f);
    }
}
