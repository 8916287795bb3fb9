namespace Tavorin.Pictures.Motifs;

/// <summary>A young fruit tree in a tub, the first of the orchard, hung with oranges.</summary>
internal sealed class DomeTree : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(60);
        p.Stroke(Curve(0, -50, -4, -110, 4, -140), Bark, 10);
        var crown = Puff(0, -170, 70, 56, 9, d);
        p.Fill(crown, p.Foliage()).With(Many(6, _ => Circle(d.Between(-50, 50), d.Between(-210, -140), 8)), d.Pick(Orange, Lemon, Red)).Model();
        p.Fill(Poly(-46, -60, 46, -60, 34, 0, -34, 0).Rounded(4), d.Pick(Coral, Gold, White)).With(Box(-50, -64, 100, 12, 4), Slate.Alpha(0.4f)).Round();
    }
}
