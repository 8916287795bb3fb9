namespace Tavorin.Pictures.Motifs;

/// <summary>A framed chart of the stars with their figures joined in gold; its origin is the nail above.</summary>
internal sealed class StarChart : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Stroke("M0 0L-60 40M0 0L60 40", Straw.Darker(0.3f), 3);
        p.Fill(Box(-90, 36, 180, 220, 8), SpellTouches.Brass.Darker(0.1f)).Shade(0.2f).Shine(0.1f);
        var stars = Enumerable.Range(0, 7).Select(_ => (X: d.Between(-60, 60), Y: d.Between(70, 230))).ToArray();
        p.Fill(Box(-76, 50, 152, 192, 4), SpellTouches.Midnight.Lighter(0.1f))
            .Lines(Line([.. stars.SelectMany(s => new[] { s.X, s.Y })]), Gold.Alpha(0.7f), 2.4f)
            .With(Many(stars.Length, i => Star(stars[i].X, stars[i].Y, 8, 3.4f)), Lemon)
            .Lines(Circle(0, 146, 70), Azure.Alpha(0.4f), 2).With(Circle(40, 80, 14) - Circle(46, 76, 12), Lemon);
    }
}
