namespace Tavorin.Pictures.Motifs;

/// <summary>A pile of printed calico sacks of flour and beans, tied at the neck, one fallen on its side.</summary>
internal sealed class FlourSacks : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var prints = d.Shuffled(Red, Blue, Teal, Gold.Darker(0.1f), Plum);
        p.Shadow(100);
        foreach (var (i, (x, y, w, h, turn)) in new[] { (-60f, 0f, 80f, 110f, 0f), (30f, 0f, 80f, 120f, 6f), (-10f, -84f, 70f, 90f, -8f) }.Index())
        {
            using (p.At(x, y, turn))
            {
                var sack = Svg($"M{-w / 2} 0Q{-w / 2 - 6} {-h * 0.6f} {-w / 4} {-h}L0 {-h - 14}L{w / 4} {-h}Q{w / 2 + 6} {-h * 0.6f} {w / 2} 0Z");
                p.Fill(sack, prints[i].Lighter(0.25f)).With(Many(14, j => Circle(-w / 2 + j % 4 * w / 3.5f + 8, -h * 0.1f - j / 4 * h * 0.22f, 4)), prints[i].Darker(0.15f)).Model();
                p.Fill(Box(-w / 4, -h - 4, w / 2, 8, 4), Straw.Darker(0.3f));
            }
        }
    }
}
