namespace Tavorin.Pictures.Motifs;

/// <summary>A stout badger of the village, grey with its striped face, in a waistcoat.</summary>
internal sealed class BoughBadger(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var fur = p.Dice.Pick(Slate, Slate.Darker(0.15f));
        p.Shadow(70);
        using (p.At(0, 0, 0, 1.12f))
        {
            Woodfolk.Body(p, fur, pose);
        }

        using var head = p.At(6, -164);
        p.Fill(Circle(-18, -24, 10), Ink);
        p.Fill(Blob(-30, -4, -14, -30, 26, -24, 60, 8, 28, 28, -20, 24), White).With(Svg("M-24-20Q10-36 54 2L44 10Q6-14-24 0Z"), Ink.Lighter(0.1f)).Shade(0.2f);
        Woodfolk.Face(p, 0, 0, 62, Ink);
    }
}
