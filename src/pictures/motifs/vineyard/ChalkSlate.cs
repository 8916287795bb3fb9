namespace Tavorin.Pictures.Motifs;

/// <summary>A slate hung on a nail in the cellar, chalked with the tally of casks and a bunch of grapes.</summary>
internal sealed class ChalkSlate : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Stroke("M-40-150L0-176L40-150", Bark, 2.4f);
        p.Fill(Box(-90, -150, 180, 140, 8), Wood).Shade(0.1f);
        p.Fill(Box(-78, -138, 156, 116, 4), Ink.Lighter(0.15f))
            .Lines(Many(Enumerable.Range(0, d.Count(2, 3)).Select(k => Many(5, i => i < 4 ? Line(-62 + k * 40 + i * 7, -124, -62 + k * 40 + i * 7, -96) : Line(-66 + k * 40, -100, -36 + k * 40, -118))).ToArray()), White.Alpha(0.85f), 2.6f)
            .With(Many(6, i => Circle(30 + i % 3 * 10 + i / 3 * 5, -70 + i / 3 * 9, 5)) | Circle(45, -44, 5), Violet.Lighter(0.3f))
            .Lines("M-60-60Q-30-70 0-56M-60-44Q-36-50-10-40", White.Alpha(0.7f), 2).Shade(0.05f);
    }
}
