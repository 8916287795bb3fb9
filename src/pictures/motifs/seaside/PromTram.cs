/*
 * Draws the body, wheels and railing, then four passengers in front of the rail.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The little open-topped tram that runs along the promenade, its passengers waving from the top deck.</summary>
internal sealed class PromTram : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, trim) = (d.Pick(Cream, Lemon, Mint), d.Pick(Red, Green, Blue, Plum));
        p.Shadow(170);
        p.Fill(Box(-190, -150, 380, 120, 10), paint).With(Box(-190, -60, 380, 30), trim).With(Many(6, i => Box(-170 + i * 58, -136, 44, 56, 5)), Azure.Lighter(0.3f)).Shade(0.14f);
        p.Fill(Many(4, i => Circle(-130 + i * 86, -24, 22)), Ink).With(Many(4, i => Circle(-130 + i * 86, -24, 9)), Steel);
        p.Fill(Box(-196, -162, 392, 14, 4), trim.Darker(0.1f)).Shade();
        // Eight steps of 47.5 make 380, so the nine posts land exactly on both ends of the body,
        // -190 and 190.
        p.Stroke(Many(9, i => Line(-190 + i * 47.5f, -162, -190 + i * 47.5f, -204)), trim, 4);
        p.Stroke(Line(-190, -204, 190, -204), trim, 6);
        Colour[] coats = [Coral, Gold, Teal, Violet];
        for (var i = 0; i < 4; i++)
        {
            var x = -120 + i * 80;
            // The offset is rolled afresh on each pass, so two passengers can share a coat: i = 1
            // with 2 and i = 2 with 1 both give index 3. The remainder keeps the index within the
            // four coats.
            p.Fill(Svg($"M{x - 18}-162Q{x - 20}-210 {x}-214Q{x + 20}-210 {x + 18}-162Z"), coats[(i + d.Count(0, 3)) % 4]).Shade(0.2f);
            using var head = p.At(x, -232, 0, 0.9f);
            Stroller.Head(p, Stroller.Skin(d), i % 2 == 1, Straw);
        }
    }
}
