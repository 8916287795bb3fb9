/*
 * Draws the house from wall to roof to openings, with most heights measured from one wall height
 * so the roof edge and palm ribs follow it. The door, lower window and outside stair keep fixed
 * places near the ground and suit both sizes.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A flat-roofed mud-brick house, limewashed in part, with a blue door, little windows and palm ribs piled on the roof.</summary>
internal sealed class NileMudHouse(bool tall = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wall, wash, door) = (d.Pick(NileKit.Mudbrick, NileKit.Mudbrick.Mix(NileKit.Ochre, 0.4f)), d.Pick(Azure.Lighter(0.3f), Mint, Pink.Lighter(0.2f), White), d.Pick(NileKit.Lapis, NileKit.Turquoise, Teal));
        var h = tall ? 300f : 190f;
        p.Shadow(200);
        // Bricks fill two rows of five, using the remainder for the column and integer division
        // for the row: i = 7 gives x = -30 and y = -h + 60.
        p.Fill(Box(-180, -h, 360, h, 8), Down(wall.Lighter(0.1f), wall.Darker(0.1f))).With(Box(-180, -h * 0.55f, 220, h * 0.55f), wash.Alpha(0.85f))
            .With(Many(10, i => Box(-170 + i % 5 * 70, -h + 20 + i / 5 * 40, 30, 10, 2)), wall.Darker(0.2f).Alpha(0.4f)).Shade(0.2f);
        // The minus signs are literal path text, so h must stay positive; 190 gives a band from y
        // = -190 to -176. Both heights are whole numbers, which keeps a culture's decimal
        // separator out of the path.
        p.Fill(Svg($"M-190-{h}H190V-{h - 14}H-190Z"), wall.Darker(0.15f));
        p.Fill(Many(9, i => Leaf(-170 + i * 30, -h - 4, -150 + i * 30, -h - 40 - i % 3 * 8, 8)), Straw.Mix(NileKit.Reed, 0.3f)).Shade(0.2f);
        p.Fill(Arch(-60, -130, 70, 130), door).With(Many(3, i => Circle(-25, -100 + i * 30, 5)), Gold).Shade(0.2f);
        p.Window(Box(60, -140, 44, 44, 4), wall.Lighter(0.2f));
        // These windows reach up to y = -250, above the low house's roof at -190, so only the tall
        // one has them.
        if (tall)
        {
            p.Window(Box(-120, -250, 40, 44, 4), wall.Lighter(0.2f));
            p.Window(Box(60, -250, 44, 44, 4), wall.Lighter(0.2f));
        }

        p.Fill(Poly(110, 0, 110, -40, 180, -110, 180, 0), wall.Darker(0.12f)).Lines(Many(4, i => Line(110 + i * 18, -40 - i * 18, 180, -40 - i * 18)), wall.Darker(0.3f), 3);
    }
}
