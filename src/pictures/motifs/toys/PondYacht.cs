/*
 * Stacks stand, mast and two sails, then lays the hull over them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A model boat on its stand.</summary>
internal sealed class PondYacht : Motif
{
    public override void Draw(Pen p)
    {
        var (hull, sail, jib) = p.Paints();
        p.Shadow(56);
        p.Fill(Poly(-40, 1, -24, -22, 24, -22, 40, 1), Bark);
        p.Stroke("M0-50V-194", Bark, 5);
        p.Fill("M-6-184Q-54-130-72-64H-6Z", sail).With(Box(-80, -110, 80, 16), Cream).Shade(0.12f);
        p.Fill("M6-170Q52-120 66-64H6Z", jib).Shade(0.12f);
        // The hull comes last because its top edge at -56 hides the mast's foot at -50, and its
        // underside at -14 overlaps the stand's top at -22.
        p.Fill("M-80-56H84Q64-14 40-14H-50Q-74-22-80-56Z", hull).With(Box(-90, -48, 180, 6), Cream).Model();
    }
}
