/*
 * Paints six barrel ends from the bottom row up, then chalk marks over them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>New barrels laid on their sides in a pyramid, three, two and one, their round heads towards us.</summary>
internal sealed class CooperBarrelPyramid : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var oak = d.Pick(Vintage.Honey.Darker(0.05f), Vintage.Oak.Lighter(0.2f), Vintage.Honey.Darker(0.15f));
        p.Shadow(150);
        (float X, float Y)[] heads = [(-104, -52), (0, -52), (104, -52), (-52, -142), (52, -142), (0, -232)];
        // Neighbours are 104 apart in a row and about 104 on the slant (52 across, 90 up), so
        // circles of radius 50 keep an even gap of about 4.
        foreach (var (x, y) in heads)
        {
            var tone = oak.Darker(d.Between(0, 12) / 100f);
            p.Fill(Circle(x, y, 50), Down(tone.Lighter(0.1f), tone.Darker(0.1f)))
                .Lines(Many(4, i => Line(x - 36 + i * 24, y - 34, x - 36 + i * 24, y + 34)), tone.Darker(0.3f), 2)
                .With(Circle(x, y, 50) - Circle(x, y, 42), Vintage.Hoop).Model();
        }

        p.Stroke(Svg("M-30-236h22M30-46h22"), Vintage.Claret.Alpha(0.8f), 5);
    }
}
