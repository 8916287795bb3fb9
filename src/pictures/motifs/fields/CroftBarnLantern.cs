/*
 * Draws a lantern hanging down from y = 0, so the chain and body use positive y. The glass and
 * flame are painted first, and the glow is added in a finale.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A storm lantern hanging on its chain, glowing once the picture is finished.</summary>
internal sealed class CroftBarnLantern : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var tin = p.Dice.Pick(Red, Ink.Lighter(0.15f), Green.Darker(0.2f), Teal.Darker(0.15f));
        p.Stroke(Many(5, i => Oval(0, 12 + i * 16, 4, 8)), Slate, 3);
        p.Stroke("M-30-0Q0-50 30 0", Slate, 4);
        // The body's coordinates start 100 below the hanging point.
        using var body = p.At(0, 100);
        p.Fill("M-24 0H24L30 14H-30Z", tin);
        p.Fill("M-26 14H26C34 40 34 70 26 96H-26C-34 70-34 40-26 14Z", Cream.Alpha(0.9f)).With(Oval(0, 58, 10, 18), Gold).Round(0.2f);
        p.Stroke("M-30 14C-40 40-40 70-30 96M30 14C40 40 40 70 30 96", tin, 6);
        p.Fill(Box(-34, 94, 68, 14, 4), tin).Shade(0.2f);
        using (p.Finale())
        {
            // Glow and bright flame share the centre (0, 58) of the painted flame, so the three
            // must move together.
            p.Glow(0, 58, 150, Lamplight, 0.55f);
            p.Fill(Oval(0, 58, 12, 22), Down(Lamplight, Gold.Exact));
        }
    }
}
