namespace Tavorin.Pictures.Motifs;

/// <summary>An echidna: a mound of cream-tipped spines over a dark coat, nosing the ground with its long snout.</summary>
internal sealed class Echidna : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(80);
        p.Fill(Box(-50, -20, 18, 20, 6) | Box(30, -20, 18, 20, 6), Ink.Lighter(0.1f));
        p.Fill(Blob(-80, -14, -60, -70, 0, -84, 60, -60, 80, -14), Bark.Darker(0.2f))
            .With(Many(50, _ => { var (x, y) = (d.Between(-70, 70), d.Between(-80, -20)); return Leaf(x, y + 10, x - 10 + d.Near(0, 6), y - 16, 3.5f); }), Cream.Mix(Straw, 0.3f))
            .With(Many(20, _ => Circle(d.Between(-60, 60), d.Between(-60, -20), 2)), Ink.Alpha(0.5f)).Shade(0.25f);
        p.Fill(Curve(70, -30, 110, -20, 140, -4).Limb(16, 9, 5), Bark.Darker(0.3f));
        p.Eye(86, -34, 2.6f);
    }
}
