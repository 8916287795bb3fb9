/*
 * Paints a plate, then the slab of comb, the honey dripping from it and the spoon, each over the
 * last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A slab of cut comb honey on a blue plate, dripping, a honey spoon beside it.</summary>
internal sealed class CombPlate : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(110);
        p.Fill(Oval(0, -20, 120, 28), d.Pick(Blue, Teal, Coral)).With(Oval(0, -24, 96, 18), White.Alpha(0.6f)).Model();
        var slab = Poly(-80, -40, -60, -130, 70, -120, 84, -36).Rounded(8);
        // The cells are built twice, for honey and for wax walls; both calls need the same box and
        // radius or the walls leave the honey.
        p.Fill(slab, ApiaryTouches.Comb).With(ApiaryTouches.Cells(new SKRect(-90, -140, 100, -30), 12), ApiaryTouches.Honey).Lines(ApiaryTouches.Cells(new SKRect(-90, -140, 100, -30), 12), ApiaryTouches.Wax.Lighter(0.3f), 2).Shade(0.2f);
        p.Fill(ApiaryTouches.Drips(-70, 70, -40, 5, d), ApiaryTouches.Honey);
        p.Stroke(Line(90, -30, 140, -90), Steel, 8).Round();
        p.Fill(Oval(148, -100, 14, 18).Turned(40, 148, -100), Steel).Model();
    }
}
