/*
 * Draws the cabinet and its steel post, which stand still, then begins a spinning part for the
 * arm, rope and hub.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A taffy puller on its cabinet: two arms that turn in the finished picture, stretching a rope of pink taffy.</summary>
internal sealed class TaffyPuller : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (cabinet, taffy) = (d.Pick(Teal, Confection.Cherry, Blue, Violet), d.Pick(Confection.Bubblegum, Confection.Mint, Confection.Lemonade));
        p.Shadow(120);
        p.Fill(Box(-110, -200, 220, 200, 10), cabinet).With(Box(-90, -170, 180, 120, 8), cabinet.Lighter(0.2f)).With(Circle(60, -110, 10) | Circle(-60, -110, 10), Gold).Round(0.3f);
        p.Fill(Box(-20, -300, 40, 110, 6), Steel).Round();
        p.Part(Movement.Spin, 0, -320);
        // This origin matches the pivot passed to p.Part; move both together, or the arm would
        // swing off its hub.
        using (p.At(0, -320, d.Between(0, 60)))
        {
            p.Stroke(Line(-110, 0, 110, 0), Steel.Darker(0.1f), 16).Shine(0.3f);
            p.Fill(Circle(-110, 0, 16) | Circle(110, 0, 16), Steel.Lighter(0.2f)).Model();
            // One closed outline serves twice, thickened to 26 for the taffy and as a thin line
            // for the highlight along its middle.
            var rope = Svg("M-110 0C-110 60-40 90 0 60C40 30 110 60 110 0C110-60 40-30 0-60C-40-90-110-60-110 0Z");
            p.Fill(rope.Thick(26), taffy).Lines(rope, taffy.Lighter(0.4f), 6).Shade(0.2f);
            p.Fill(Circle(0, 0, 22), Gold).Model();
        }
    }
}
