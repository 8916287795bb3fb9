namespace Tavorin.Pictures.Motifs;

/// <summary>A set of handbells from great to small, standing in a row on their cloth, leather handles up.</summary>
internal sealed class Handbells : Motif
{
    public override void Draw(Pen p)
    {
        var cloth = p.Dice.Pick(Red, Navy, Forest, Plum);
        p.Shadow(110);
        p.Fill(Box(-120, -10, 240, 12, 4), cloth).Shade(0.2f);
        for (var i = 0; i < 5; i++)
        {
            var (x, r) = (-88 + i * 40 + i * i * 2, 26 - i * 3.2f);
            using var bell = p.At(x, -8, 0, r / 26);
            p.Stroke("M-8-80Q0-104 8-80", Bark, 7);
            p.Fill(Box(-6, -80, 12, 16, 3), Bark.Lighter(0.1f));
            p.Fill("M-12-64Q-16-40-26-12Q-30 0-26 2H26Q30 0 26-12Q16-40 12-64Z", HomeDetails.Brass).Model();
        }
    }
}
