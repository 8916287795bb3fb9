/*
 * Paints the chosen crop first and the plank box after it, so that the front boards hide the feet
 * of the plants. The constructor's number selects the crop, while colours and leaf positions come
 * from the dice.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A plank raised bed on the roof, planted with lettuces, with beans up a cane or with bright marigolds.</summary>
internal sealed class RooftopRaisedBed(int planting = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(Wood, Wood.Lighter(0.15f), Teal.Darker(0.1f), Slate.Lighter(0.1f));
        p.Shadow(130);
        // 0 gives lettuces and 1 gives beans; any other number, negatives included, gives
        // marigolds.
        switch (planting)
        {
            case 0:
                p.Fill(Many(5, i => Puff(-100 + i * 50, -96, 26, 20, 7, d)), d.Pick(Lime, Green.Mix(Lime, 0.5f))).Lines(Many(5, i => Line(-100 + i * 50, -110, -100 + i * 50, -80)), Green.Darker(0.2f), 2).Shade(0.2f);
                p.Fill(Many(3, i => Puff(-76 + i * 76, -110, 22, 18, 7, d)), Plum.Lighter(0.2f)).Shade(0.2f);
                break;
            case 1:
                p.Stroke("M-100-80L-60-300M-20-80L-60-300M20-80L60-300M100-80L60-300", Wood.Darker(0.1f), 5);
                // The scatter narrows with height: leaf 0 may be up to 100 from the centre at y
                // -90, leaf 49 only about 18 at y -296. The divisor must stay a float, as
                // whole-number division would give 0 and no narrowing.
                p.Fill(Many(50, i => Leaf(0, 0, 24, -12, 12).Turned(d.Between(-60, 60)).Moved(d.Between(-100, 100) * (1 - i / 60f), -90 - i * 4.2f)), Green).Shade(0.2f);
                p.Fill(Many(12, i => Circle(d.Between(-90, 90) * (1 - i / 16f), -110 - i * 15, 4)), Red);
                break;
            default:
                p.Fill(Many(9, i => Leaf(-110 + i * 27, -80, -104 + i * 27, -130, 9)), Green);
                // The dark hearts repeat the petals' position formula, so change both together; i
                // = 3 puts each at (-16, -144).
                p.Fill(Many(8, i => Circle(-100 + i * 28, -130 - i % 2 * 14, 16)), d.Pick(Orange, Gold, Coral)).With(Many(8, i => Circle(-100 + i * 28, -130 - i % 2 * 14, 6)), Orange.Darker(0.3f)).Model();
                break;
        }

        p.Fill(Box(-130, -90, 260, 90, 4), wood).Lines(Rustic.Courses(-130, -60, 260, 30, 2), wood.Darker(0.3f), 3).With(Box(-130, -90, 260, 12), wood.Lighter(0.2f)).Shade(0.12f);
        p.Fill(Box(-130, -90, 14, 90) | Box(116, -90, 14, 90), wood.Darker(0.2f));
    }
}
