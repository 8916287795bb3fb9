namespace Tavorin.Pictures.Motifs;

/// <summary>A builder at lunch on an upturned crate, a sandwich in one hand and a mug or the paper in the other.</summary>
internal sealed class LunchWorker : Motif
{
    public override void Draw(Pen p)
    {
        var (d, crate) = (p.Dice, p.Dice.Pick(Blue, Red, Green, Crew.Plant));
        var paper = d.Chance();
        p.Shadow(70);
        p.Fill(Box(-50, -56, 72, 56, 4), crate).Lines(Many(3, i => Line(-50, -44 + i * 16, 22, -44 + i * 16)), crate.Darker(0.25f), 3).Shade(0.2f);
        new Crew(new(-10, -60), -4, [14, -86, 24, -104], [26, -76, 40, -94], [30, -62, 34, -28], [36, -56, 42, -22]) { Nod = paper ? 12 : -6 }.Draw(p, () =>
        {
            p.Fill(Box(18, -112, 14, 12, 2), Straw.Lighter(0.3f)).With(Box(18, -108, 14, 3), Green);
        });
        if (paper)
        {
            p.Fill(Poly(34, -110, 64, -116, 66, -78, 36, -74).Rounded(2), Cream).Lines(Many(4, i => Line(40, -104 + i * 7, 60, -108 + i * 7)), Slate.Alpha(0.6f), 1.6f).Shade(0.15f);
        }
        else
        {
            p.Fill(Box(34, -104, 14, 16, 3), d.Pick(White, Coral, Gold)).Round();
            p.Vapour(41, -110, 0.5f);
        }
    }
}
