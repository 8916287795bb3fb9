namespace Tavorin.Pictures.Motifs;

/// <summary>Tins of wing dope and paint, one open with a brush laid across it, drips down their sides.</summary>
internal sealed class DopePots : Motif
{
    public override void Draw(Pen p)
    {
        var colours = p.Dice.Shuffled(Red, Gold, Blue, Teal, Coral, Green);
        p.Shadow(100);
        foreach (var (i, (x, w, h)) in new[] { (-70f, 70f, 90f), (10f, 80f, 120f), (90f, 60f, 70f) }.Index())
        {
            p.Fill(Box(x - w / 2, -h, w, h, 6), Steel.Lighter(0.1f)).With(Box(x - w / 2, -h * 0.7f, w, h * 0.4f), colours[i]).With(Box(x - w / 2 + 8, -h, 12, h * 0.4f, 6), colours[i]).Round();
            p.Fill(Oval(x, -h, w / 2, 8), i == 1 ? colours[i] : Steel);
        }

        p.Stroke("M-20-128L60-112", Wood, 8);
        p.Fill(Box(50, -124, 30, 16, 4).Turned(12, 60, -116), colours[1].Darker(0.1f));
    }
}
