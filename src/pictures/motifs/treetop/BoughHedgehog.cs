/*
 * Sets spines behind both body and head by painting them first, with Woodfolk supplying the body
 * and the face.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A hedgehog of the village, its spines down its back, in an apron.</summary>
internal sealed class BoughHedgehog(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var spines = d.Pick(Bark, Bark.Darker(0.15f), Woodfolk.Oak);
        p.Shadow(64);
        // Each spike sits about 13 higher than the last, and i % 3 varies the tips between x -74,
        // -82 and -90 for a ragged edge.
        p.Fill(Many(12, i => Poly(-10, -40 - i * 13, -74 - (i % 3) * 8, -30 - i * 14, -10, -56 - i * 13)) | Oval(-20, -110, 40, 70), spines).Lines(Many(8, i => Line(-30, -60 - i * 12, -60, -50 - i * 13)), spines.Lighter(0.3f), 3).Shade(0.2f);
        Woodfolk.Body(p, Peach.Darker(0.2f), pose, dress: d.Chance(0.3f));
        using var head = p.At(6, -150);
        // Roots step by 6 but tips by 14, so the spikes fan out.
        p.Fill(Many(8, i => Poly(-10, -20 + i * 6, -56, -40 + i * 14, -10, -4 + i * 6)) | Oval(-10, -4, 30, 30), spines).Shade(0.2f);
        p.Fill(Blob(-10, -24, 20, -20, 60, 8, 20, 24, -6, 20), Peach).Shade(0.2f).Shine(0.05f);
        Woodfolk.Face(p, 0, 0, 60, Ink);
    }
}
