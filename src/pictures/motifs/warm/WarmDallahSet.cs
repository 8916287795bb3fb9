/*
 * Sets the tray down first and stands the pot, cups and dates on it; spout, lid and handle are
 * shades of the one picked metal, so they change with the pot.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A brass coffee pot with its beaked spout and crested lid, on a tray with little cups and dates.</summary>
internal sealed class WarmDallahSet : Motif
{
    public override void Draw(Pen p)
    {
        var brass = p.Dice.Pick(Gold, Gold.Mix(Orange, 0.3f), Steel.Mix(Gold, 0.3f));
        p.Shadow(100);
        p.Fill(Oval(0, -6, 100, 12), Brick.Mix(Wood, 0.3f)).With(Oval(0, -8, 90, 8), Brick.Mix(Gold, 0.3f)).Model();
        p.Fill(Svg("M-50-20C-60-60-30-80-30-100H10C10-80 40-60 30-20Z"), brass).With(Box(-40, -70, 70, 6), brass.Darker(0.2f)).Round();
        p.Fill(Svg("M20-80C40-100 60-120 70-140L76-136C66-110 50-86 30-66Z"), brass.Darker(0.1f));
        p.Fill(Svg("M-34-100C-30-130-6-130-2-100Z") | Svg("M-24-124L-18-150L-12-124Z"), brass.Lighter(0.1f)).Round();
        p.Stroke("M-46-50C-76-60-76-100-30-100", brass.Darker(0.25f), 5);
        // The gold band is 18 wide, the same as the cup's mouth, so change both together.
        foreach (var x in new[] { 50f, 76 })
        {
            p.Fill(Svg("M-9-30H9L6-12H-6Z").Moved(x, 0), White).With(Box(x - 9, -30, 18, 4), Gold).Round();
        }

        // The remainder and product come before the subtraction, so y alternates between -14 and
        // -18 and the dates look heaped.
        p.Fill(Many(4, i => Oval(-70 + i * 10, -14 - i % 2 * 4, 8, 5)), Bark).Model();
    }
}
