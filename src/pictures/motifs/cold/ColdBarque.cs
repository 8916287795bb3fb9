/*
 * Draws the ship in layers: masts and rigging, yards with furled sails and snow, then the hull and
 * deckhouse, and a row of ice blocks last. The hull has to follow the masts because it covers
 * their feet, and the ice has to follow the hull to make it look stuck.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An expedition barque frozen fast in the pack, sails furled and snow along her yards.</summary>
internal sealed class ColdBarque : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (hull, stripe) = d.Pick((Ink.Mix(Bark, 0.5f), Gold), (Bark.Darker(0.2f), Cream), (Navy.Darker(0.2f), Red));
        Colour spar = Bark, canvas = 0xF2E6CF, snow = 0xF6FBFF;
        p.Shadow(150);
        p.Stroke("M-78-60V-236M-6-60V-286M62-60V-262", spar, 7);
        p.Stroke("M62-262L168-58M-6-286L62-262M-78-236L-6-286M-78-236L-118-60M62-230L150-64", Ink.Alpha(0.8f), 1.6f);
        // These lines fan from six points up the left stay to a single point on the mast at (-78,
        // -200).
        p.Stroke(Many(6, i => Line(-118 + i * 4, -60 - i * 12, -78, -200)), Ink.Alpha(0.35f), 1);
        // Each entry gives a mast's x, its top and its number of yards; x and top must match the
        // mast strokes above.
        foreach (var (x, top, yards) in new[] { (-78f, -236f, 3), (-6f, -286f, 4), (62f, -262f, 4) })
        {
            for (var i = 0; i < yards; i++)
            {
                // Yards widen as they descend: on the left mast they lie at -206, -164 and -122
                // with half-widths 30, 43 and 56.
                var (y, w) = (top + 30 + i * 42, 30 + i * 13f);
                p.Stroke(Line(x - w, y, x + w, y), spar, 4);
                p.Fill(Box(x - w * 0.9f, y - 2, w * 1.8f, 11, 5), canvas).Round(0.2f);
                p.Fill(Box(x - w, y - 7, w * 2, 6, 3), snow);
            }

            p.Fill(Box(x - 7, top - 8, 14, 9, 3), snow);
        }

        p.Fill(Poly(62, -276, 62, -262, 90, -268), stripe.Exact);
        p.Part();
        p.Fill("M-124-74H120L176-92Q160-40 126-8H-104Q-124-34-124-74Z", hull)
            .With(Svg("M-124-60H132L166-74L170-82L126-68H-124Z"), stripe)
            .With(Many(7, i => Circle(-86 + i * 30, -40, 5)), Lamplight)
            .Lines("M-110-20H120", hull.Lighter(0.2f), 2).Shade(0.16f);
        p.Stroke("M150-82L212-112", spar, 5);
        p.Fill(Box(-40, -96, 60, 24, 4), spar.Lighter(0.2f)).With(Box(-40, -100, 60, 8, 3), snow).With(Box(-26, -88, 10, 10, 2) | Box(2, -88, 10, 10, 2), Lamplight).Shade(0.14f);
        p.Fill(Box(-124, -82, 280, 9, 4), snow);
        p.Part();
        // Blocks stand about 30 apart with up to 6 of random shift, and their bases at y = 4 lie
        // below the keel at -8.
        p.Fill(Many(11, i => Poly(-14, 0, -8, -d.Between(18, 34), 6, -d.Between(24, 40), 16, 0).Moved(-150 + i * 30 + d.Between(-6, 6), 4)), Down(White, 0xBFE2F6)).Shade(0.2f, 0.2f);
    }
}
