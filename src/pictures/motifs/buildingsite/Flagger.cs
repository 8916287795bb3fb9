namespace Tavorin.Pictures.Motifs;

/// <summary>A road worker who holds up a sign on a pole to stop the traffic or wave it on.</summary>
internal sealed class Flagger : Motif
{
    public override void Draw(Pen p)
    {
        var stop = p.Dice.Chance(0.6f);
        p.Shadow(46);
        new Crew(new(0, -84), 0, [-12, -104, -14, -80], [22, -108, 34, -122], [-6, -46, -9, -14], [6, -46, 9, -14]) { Nod = -4 }.Draw(p, () =>
        {
            p.Stroke(Line(34, -66, 34, -178), Slate, 6).Lines(Line(33, -66, 33, -178), Steel, 2);
            var face = stop ? Red : Green;
            p.Fill(stop ? Poly([.. Enumerable.Range(0, 8).SelectMany(i => Polar(34, -206, 34, i * 45 + 22.5f))]).Rounded(3) : Circle(34, -206, 33), White)
                .With(stop ? Poly([.. Enumerable.Range(0, 8).SelectMany(i => Polar(34, -206, 29, i * 45 + 22.5f))]).Rounded(3) : Circle(34, -206, 28), face)
                .With(stop ? Box(16, -211, 36, 10, 2) : Poly(22, -222, 50, -206, 22, -190).Rounded(3), White).Shade(0.12f);
        });
    }
}
