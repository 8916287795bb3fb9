namespace Tavorin.Pictures.Motifs;

/// <summary>A field mouse of the village with round ears and a long tail, in a dress or a tunic.</summary>
internal sealed class BoughMouse(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var fur = d.Pick(Woodfolk.Mousy, Woodfolk.Mousy.Darker(0.1f), Woodfolk.Fawn);
        p.Shadow(56);
        p.Stroke(Curve(-24, -30, -70, -10, -100, -30, -110, -70), Pink.Darker(0.2f), 6);
        Woodfolk.Body(p, fur, pose, dress: d.Chance());
        using var head = p.At(4, -146);
        p.Fill(Circle(-14, -30, 24) | Circle(20, -36, 22), fur.Darker(0.05f)).With(Circle(-14, -30, 14) | Circle(20, -36, 12), Pink).Shade(0.15f);
        p.Fill(Blob(-28, 0, -10, -26, 24, -20, 56, 6, 24, 26, -16, 22), fur).Shade(0.2f).Shine(0.05f);
        Woodfolk.Face(p, 0, 0, 56, Pink.Darker(0.3f));
    }
}
