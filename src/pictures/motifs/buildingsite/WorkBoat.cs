/*
 * Paints mast, wheelhouse and funnel first, then lays the hull over their feet and hangs the tyres
 * on it. The whole motif rocks.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A stout little work boat with tyres for fenders, that pushes barges about the river.</summary>
internal sealed class WorkBoat : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        // Hull and house colours are picked as a pair, so only these four combinations occur.
        var (hull, house) = p.Dice.Pick((Crew.Safety, White), (Red, Crew.Plant), (Navy, Crew.Safety), (Crew.Plant, Blue));
        p.Stroke(Line(-10, -128, -10, -160), Ink, 3);
        p.Beacon(-10, -160, 0.8f);
        p.Fill(Box(-50, -126, 80, 60, 5), house).With(Box(-50, -126, 80, 8), hull).Shade(0.15f);
        p.Glazing(Many(3, i => Box(-42 + i * 24, -112, 18, 20, 2)));
        p.Fill(Box(40, -92, 12, 30, 2), Ink);
        p.Fill("M-100-66H96Q110-66 110-50L94 0H-86Q-100-20-100-66Z", hull).With(Box(-100, -66, 210, 8), Ink.Lighter(0.2f)).Shade(0.2f);
        p.Stroke(Many(3, i => Circle(-60 + i * 50, -32, 10)), Ink, 7);
        p.Fill(Box(100, -70, 20, 60, 8), Ink.Lighter(0.1f));
        p.Waterline(106);
        // The smoke starts above the funnel's middle, 40 + 12 / 2 = 46, and 6 above its top at
        // -92.
        p.ChimneySmoke(46, -98);
    }
}
