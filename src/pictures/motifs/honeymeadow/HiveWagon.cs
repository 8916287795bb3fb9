/*
 * Draws the wagon from the bed up: shaft and planks, four hives standing on them, the ropes across
 * the load, then the wheels and four bees placed by the dice.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A flat wagon loaded with hives roped down for the journey to the heather, its shafts to the right.</summary>
internal sealed class HiveWagon : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(260);
        // The loop below reads entries 0 to 3, so HivePaints must hold at least four colours.
        var paints = d.Shuffled(ApiaryTouches.HivePaints);
        p.Stroke(Line(200, -120, 330, -130), Wood.Darker(0.2f), 14).Round();
        p.Fill(Box(-250, -150, 470, 40, 6), Wood).Lines(Many(6, i => Line(-250 + i * 80, -150, -250 + i * 80, -110)), Wood.Darker(0.3f), 3).Shade(0.2f);
        for (var i = 0; i < 4; i++)
        {
            // Heights alternate 90 and 130, and each box starts at -150 - h to stand on the bed.
            // The 112 step leaves 12 between boxes, which the 112-wide lids close exactly.
            var (x, h) = (-236 + i * 112f, 90 + (i % 2) * 40f);
            p.Fill(Box(x, -150 - h, 100, h, 4), paints[i]).Lines(Line(x + 10, -150 - h / 2, x + 90, -150 - h / 2), paints[i].Darker(0.2f), 4).With(Box(x + 30, -166, 40, 8, 4), ApiaryTouches.Fuzz).Shade(0.16f);
            p.Fill(Box(x - 6, -162 - h, 112, 14, 4), paints[i].Darker(0.3f)).Shine(0.2f);
        }

        p.Stroke(Svg("M-240-300L200-250M-240-230L200-290"), Straw.Darker(0.2f), 4);
        foreach (var x in new[] { -150f, 130f })
        {
            p.Fill(Circle(x, -80, 80), Wood.Darker(0.3f)).With(Circle(x, -80, 62), Wood.Lighter(0.1f)).With(Many(8, i => Line(x, -80, x + 62 * MathF.Cos(i * MathF.PI / 4), -80 + 62 * MathF.Sin(i * MathF.PI / 4)).Thick(8)), Wood.Darker(0.2f))
                .With(Circle(x, -80, 16), HomeDetails.Brass).Shade(0.15f);
        }

        for (var i = 0; i < 4; i++)
        {
            p.MeadowBee(d.Between(-260, 200), d.Between(-360, -200), 22, d.Near(0, 30));
        }
    }
}
