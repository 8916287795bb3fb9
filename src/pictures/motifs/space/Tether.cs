namespace Tavorin.Pictures.Motifs;

/// <summary>A lifeline, looping from its hatch down to the left.</summary>
internal sealed class Tether : Motif
{
    public override void Draw(Pen p) =>
        p.Stroke(Curve(0, 0, 40, 150, -10, 260, -60, 220, -10, 180, 60, 260, 20, 390, -130, 430, -290, 370), Gold, 14).Shine(0.008f);
}
