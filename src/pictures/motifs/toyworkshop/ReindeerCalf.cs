/*
 * Draws a calf with the layering of far legs, body, neck and near legs, then a head. The coat is
 * lightened once, before any use, so every shade derived from it is lighter too. The head is
 * painted here piece by piece, in coordinates local to the scope that places it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A young reindeer, all legs, with little velvet antlers and a spotted back.</summary>
internal sealed class ReindeerCalf : Motif
{
    public override void Draw(Pen p)
    {
        var coat = p.ReindeerCoat().Lighter(0.12f);
        p.Shadow(70);
        p.ReindeerLeg(coat.Darker(0.25f), 30, -80, 38, -40, 34, 0);
        p.ReindeerLeg(coat.Darker(0.25f), -44, -80, -52, -40, -46, 0);
        // The six spots run from x -40 to 20 and alternate between y -104 and -98, giving a zigzag
        // along the back.
        p.Fill(Blob(-62, -96, -40, -116, 10, -114, 42, -116, 54, -96, 40, -76, -10, -72, -56, -78), coat)
            .With(Many(6, i => Circle(-40 + i * 12, -104 + i % 2 * 6, 3.6f)), Cream).Shade(0.14f);
        p.Fill("M30-110Q46-130 56-160L80-152Q74-120 56-88Z", coat).Shade(0.1f);
        p.ReindeerLeg(coat, 42, -80, 48, -40, 50, 0);
        p.ReindeerLeg(coat, -30, -80, -36, -40, -30, 0);
        using (p.At(66, -164, 6, 0.8f))
        {
            p.Stroke("M-2-4Q-8-20-20-28M4-4Q8-20 4-32", Antlers.Tine, 6);
            p.Fill(Leaf(-8, 4, -34, -6, 8), coat.Darker(0.15f));
            // Antlers and ear are painted before this shape so that it covers their roots.
            p.Fill("M-10-2C4-12 24-6 40 12C48 20 46 32 36 32C24 32 12 26 0 24C-14 20-18 4-10-2Z", coat).With(Oval(34, 24, 13, 10), Cream).Shade(0.12f);
            p.Fill(Oval(42, 20, 7, 6), Ink);
            p.Eye(10, 6, 4.4f);
        }
    }
}
