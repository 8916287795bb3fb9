/*
 * Stands a random few sheaves in a row centred on x 0, each overlapping the one before and leaning
 * further out the further it is from the middle.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Sheaves of wheat stood up together to dry in the stubble, tied at the waist, ears nodding.</summary>
internal sealed class WheatStook : Motif
{
    public override void Draw(Pen p)
    {
        var sheaves = p.Dice.Count(2, 4);
        p.Shadow(90);
        for (var i = 0; i < sheaves; i++)
        {
            // Four sheaves stand at -69, -23, 23 and 69, leaning -13.5, -4.5, 4.5 and 13.5.
            // Dividing by 2f matters: whole-number division would push even counts off centre.
            var (x, lean) = ((i - (sheaves - 1) / 2f) * 46, (i - (sheaves - 1) / 2f) * 9);
            using var sheaf = p.At(x, 0, lean);
            var straw = i % 2 == 0 ? Gold : Gold.Mix(Straw, 0.5f);
            p.Fill("M-34 0Q-20-70-16-110Q-40-150-36-196Q0-214 36-196Q40-150 16-110Q20-70 34 0Z", straw)
                .Lines(Many(7, k => Line(-24 + k * 8, -4, -10 + k * 4, -110)), Wood.Alpha(0.4f), 2).Shade(0.25f);
            p.Fill(Many(7, k => Leaf(-30 + k * 10, -190, -36 + k * 12, -236 - k % 2 * 10, 9)), Gold.Darker(0.12f))
                .Lines(Many(7, k => Line(-34 + k * 10, -200, -40 + k * 12, -246 - k % 2 * 10)), Gold.Darker(0.3f), 1.5f).Shade(0.2f);
            p.Fill(Box(-20, -118, 40, 12, 5), Bark).Shade(0.2f);
        }
    }
}
