/*
 * Builds the van in side view from flat shapes laid over one another, rack and ladder first, then
 * body, windows, rear door, lamp and wheels. Later shapes cover earlier ones, so the wheels must
 * follow the body.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A builder's van with a ladder on its roof rack and its back doors open on the tools.</summary>
internal sealed class BuilderVan : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Body paint and stripe are picked as a pair, so a new colour needs its own matching
        // stripe.
        var (paint, stripe) = d.Pick((Crew.Plant, Ink), (Blue.Lighter(0.1f), Crew.Plant), (Teal, White), (Green, Lemon), (Crew.Safety, Ink), (Plum.Lighter(0.2f), Lemon));
        p.Shadow(130);
        p.Stroke(Many(2, i => Line(-106 + i * 150, -146, -106 + i * 150, -154)), Slate, 5);
        p.Fill(Box(-118, -166, 190, 12, 2), Steel.Lighter(0.3f)).Lines(Many(13, i => Line(-110 + i * 14, -166, -110 + i * 14, -154)), Steel.Darker(0.2f), 3);
        p.Fill("M-130-20V-136Q-130-144-122-144H58Q70-144 78-130L104-84Q124-80 126-60V-20Z", paint)
            .With(Box(-130, -70, 260, 14), stripe).With(Box(-130, -30, 260, 10), paint.Darker(0.2f)).Shade(0.15f).Shine(0.05f);
        p.Fill("M70-132L96-86H64V-132Z", Down(Navy, Azure)).With(Poly(76, -132, 82, -132, 72, -86, 68, -86), White.Alpha(0.4f));
        p.Fill(Box(-110, -126, 30, 30, 3), Down(Navy, Azure));
        // The door spans x -142 to -128 and so overlaps the body's rear edge at -130 by 2, which
        // keeps it attached.
        p.Fill(Box(-142, -132, 14, 110, 2), paint.Darker(0.1f)).Shade(0.2f);
        p.Fill(Oval(124, -72, 5, 7), Lamplight);
        p.Halo(126, -72, 22);
        p.RoadWheel(-80, 24);
        p.RoadWheel(76, 24);
    }
}
