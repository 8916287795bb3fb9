namespace Tavorin.Pictures.Motifs;

/// <summary>A round riddle sieve tipped up on its edge, with washed gravel and bright grains in its mesh.</summary>
internal sealed class CavernSieve : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var rim = d.Pick(Wood, CavernTouches.Timber.Lighter(0.2f), Green.Darker(0.1f));
        p.Shadow(60);
        using (p.At(0, -90, 0, 1))
        {
            p.Fill(Oval(0, 0, 90, 60), Slate.Darker(0.2f)).With(Many(7, i => Line(-90 + i * 25, -60, -90 + i * 25, 60)).Thick(2), Steel.Alpha(0.6f))
                .With(Many(12, _ => Circle(d.Between(-60, 60), d.Between(10, 40), d.Between(5, 9))), Slate.Lighter(0.3f))
                .With(Many(4, _ => Circle(d.Between(-50, 50), d.Between(0, 30), 5)), Gold.Exact);
            p.Stroke(Oval(0, 0, 90, 60), rim, 16);
        }
    }
}
