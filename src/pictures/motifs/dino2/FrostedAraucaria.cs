/*
 * Draws a conifer of four or five snow-capped tiers, stacked from the ground up so that a higher
 * tier covers the peak of the one below.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tiered conifer of the polar forest, its boughs capped with fresh snow.</summary>
internal sealed class FrostedAraucaria : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var green = p.Dice.Pick<Colour>(0x2F7A5E, 0x3A8A5A, 0x2E6F6A);
        var tiers = p.Dice.Chance() ? 4 : 5;
        p.Shadow(60);
        p.Fill(Box(-9, -60, 18, 61), Wood.Darker(0.15f)).Round();
        for (var i = 0; i < tiers; i++)
        {
            // Dividing by the count keeps the height alike: the last tier sits at -167.5 of four,
            // or -176 of five.
            var (y, w) = (-40 - i * 170f / tiers, 76 - i * 56f / tiers);
            p.Fill(Poly(-w, y, 0, y - 70, w, y).Rounded(10), Down(green.Lighter(0.15f), green.Darker(0.15f))).Shade(0.12f);
            p.Fill(Blob(-w * 0.8f, y - 16, -w * 0.3f, y - 40, 0, y - 62, w * 0.4f, y - 36, w * 0.85f, y - 12, 0, y - 20), White).Shade(0.06f);
        }
    }
}
