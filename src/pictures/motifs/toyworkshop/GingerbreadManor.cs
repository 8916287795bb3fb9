/*
 * Paints the house from back to front in one Draw call: the tower and its roof, then the main
 * block with its roof, windows and door, then the canes, sweets, chimney and a row of greenery.
 * The parts are held together by fixed coordinates alone, so moving a wall means moving its roof,
 * icing and openings too.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A grand gingerbread house with a tower, iced eaves, sweet tiles and a candy-cane porch.</summary>
internal sealed class GingerbreadManor : Motif
{
    private static readonly Colour Ginger = 0xB86A36, Icing = 0xFFFDF6;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(200);
        p.Fill(Oval(0, -6, 230, 22), Cream).Shade(0.3f);
        p.Fill(Box(70, -300, 90, 296), Ginger).With(Many(3, i => Box(96, -270 + i * 80, 38, 46, 19)), Lemon).Lines(Many(3, i => Box(96, -270 + i * 80, 38, 46, 19)), Icing, 4).Shade(0.16f);
        // The twelve dots stand in three rows of four: i % 4 steps along a row and i / 4 climbs
        // one, so i = 5 lands at (106, -332).
        p.Fill("M56-296L115-390L174-296Z", Pink).With(Many(12, i => Circle(70 + i % 4 * 28 + i / 4 * 8, -306 - i / 4 * 26, 8)), Pink.Lighter(0.3f)).Shade(0.2f);
        p.Stroke("M52-296Q80-280 115-296Q146-280 178-296", Icing, 8);
        p.Fill(Star(115, -396, 18, 8), Gold).Shine();
        p.Part();
        p.Fill(Box(-190, -200, 270, 196), Ginger).With(Grounds.Specks(d, SKRect.Create(-190, -200, 270, 196), 30, 2.6f), Ginger.Darker(0.2f)).Shade(0.12f);
        // Three rows of eight tiles, each row shifted by 20, half the spacing, so that they
        // interlock. The icing dots repeat this arithmetic and must change with it.
        p.Fill("M-214-190L-55-330L104-190Z", Ginger.Darker(0.15f)).With(Many(24, i => Oval(-180 + i % 8 * 40 + i / 8 * 20, -204 - i / 8 * 36, 18, 12)), Coral.Lighter(0.2f))
            .With(Many(24, i => Circle(-180 + i % 8 * 40 + i / 8 * 20, -206 - i / 8 * 36, 4)), Icing).Shade(0.2f);
        p.Stroke(Curve(-214, -190, -180, -174, -150, -190, -120, -174, -90, -190, -60, -174, -30, -190, 0, -174, 30, -190, 60, -174, 104, -190), Icing, 10);
        p.Fill(Many(2, i => Box(-168 + i * 150, -150, 54, 54, 8)), Lemon.Exact).Lines(Many(2, i => Line(-141 + i * 150, -150, -141 + i * 150, -96) | Line(-168 + i * 150, -123, -114 + i * 150, -123)), Icing, 5)
            .Lines(Many(2, i => Box(-168 + i * 150, -150, 54, 54, 8)), Icing, 6);
        p.Fill(Arch(-80, -120, 60, 116), HomeDetails.Chocolate).With(Circle(-32, -60, 5), Gold).Lines(Arch(-80, -120, 60, 116), Icing, 6);
        p.CandyStripe(Svg("M-96-4V-120"), 12, Red);
        p.CandyStripe(Svg("M-4-4V-120"), 12, Red);
        p.Stroke("M-104-124Q-50-150 4-124", Icing, 9);
        // Brights() runs once for the whole fill, so the seven sweets share one colour.
        p.Fill(Many(7, i => Circle(-180 + i * 40, -16, 12)), Brights()).Model();
        p.Fill(Box(-160, -300, 30, 80), Brick.Lighter(0.1f)).With(Box(-164, -310, 38, 16, 4), Icing).Shade(0.2f);
        p.Part();
        p.Fill(Many(5, i => Poly(200 + i * 12 - 60, 0, 212 + i * 12 - 60, -50 - i % 2 * 20, 224 + i * 12 - 60, 0)), WorkshopTouches.Pine).Lines(Many(5, i => Line(150 + i * 12, -10, 164 + i * 12, -30 - i % 2 * 14)), Icing, 3);

        Colour Brights() => d.Pick(Red, Lime, Lemon, Azure, Pink);
    }
}
