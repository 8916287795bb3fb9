namespace Tavorin.Pictures.Motifs;

/// <summary>A dark pitted meteorite on a round brass stand, that children are allowed to touch.</summary>
internal sealed class Meteorite : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(90);
        p.Fill(Box(-60, -70, 120, 70, 8) | Oval(0, -70, 60, 12), Exhibits.Brass.Darker(0.1f)).Round();
        var rock = Puff(0, -150, 90, 70, 9, d);
        p.Fill(rock, Ink.Lighter(0.25f)).With(Many(9, i => Circle(d.Between(-60, 60), d.Between(-200, -100), d.Between(6, 14))), Ink.Darker(0.1f))
            .With(Leaf(-50, -180, 10, -200, 10), Steel.Alpha(0.6f)).Model();
    }
}
