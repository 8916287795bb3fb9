/*
 * Draws one stacked pallet in paint order: shadow, wooden base, then a load chosen by a roll from
 * 0 to 2. Heights are negative above the ground at y 0, and the three loads rest at about y -20,
 * where the base begins.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A pallet stacked with new bricks, or with blocks, or with bags of cement.</summary>
internal sealed class BrickPallet : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(104);
        p.Fill(Box(-100, -20, 200, 8) | Many(3, i => Box(-96 + i * 84, -14, 24, 14)), Wood).With(Box(-100, -20, 200, 3), Straw).Shade(0.2f);
        switch (d.Count(0, 2))
        {
            case 0:
                p.Brickwork(Box(-92, -126, 184, 106), d.Pick(Brick, Brick.Lighter(0.1f), Terracotta()), 30);
                p.Stroke(Line(-92, -80, 92, -80), Blue.Alpha(0.8f), 4);
                break;
            case 1:
                var block = Box(-92, -120, 184, 100);
                // The first four lines are bed joints 25 apart; the other eight are upright
                // joints, two to a course, with odd courses shifted by 23. For i = 7 the joint
                // stands at x 23, from y -95 to -70.
                p.Fill(block, Steel.Lighter(0.25f)).Lines(Many(12, i => i < 4 ? Line(-92, -95 + i * 25, 92, -95 + i * 25) : Line(-46 + (i - 4) % 2 * 46 + (i - 4) / 2 % 2 * 23, -120 + (i - 4) / 2 * 25, -46 + (i - 4) % 2 * 46 + (i - 4) / 2 % 2 * 23, -95 + (i - 4) / 2 * 25)), Slate.Alpha(0.6f), 2).Shade(0.2f).Shine(0.1f);
                break;
            default:
                var sack = d.Pick(Straw.Lighter(0.1f), Cream.Darker(0.1f), Steel.Lighter(0.3f));
                for (var i = 0; i < 6; i++)
                {
                    // Three sacks to a row, the upper row 6 further left. For i = 4 the centre is
                    // (-3, -80). Rows are 40 apart but sacks 42 tall, so they overlap by 2.
                    var (x, y) = (-62 + i % 3 * 62 - i / 3 * 6 + 3, -40 - i / 3 * 40);
                    p.Fill(Box(x - 32, y - 20, 64, 42, 12), sack).With(Box(x - 20, y - 8, 40, 14, 3), d.Pick(Red, Blue, Green)).Model();
                }

                break;
        }
    }

    private static Colour Terracotta() => Fittings.Terracotta;
}
