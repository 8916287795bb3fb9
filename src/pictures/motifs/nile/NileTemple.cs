namespace Tavorin.Pictures.Motifs;

/// <summary>A temple gateway: two great sloping towers with painted bands, a tall doorway between and pennants on cedar poles.</summary>
internal sealed class NileTemple : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = d.Pick(NileKit.Sandstone, NileKit.Limestone.Mix(NileKit.Sandstone, 0.5f), NileKit.Ochre.Lighter(0.2f));
        var (band, flag) = (d.Pick(NileKit.Lapis, NileKit.Turquoise), d.Pick(Coral, Red, Gold));
        p.Shadow(400);
        foreach (var x in new[] { -250f, 250f })
        {
            p.Stroke(Line(x * 1.2f, 0, x * 1.2f, -560), Bark, 8);
            p.Fill(Svg($"M{x * 1.2f}-560L{x * 1.2f + 80}-530L{x * 1.2f}-500Z"), flag).Shade(0.2f);
        }

        foreach (var side in new[] { -1, 1 })
        {
            p.Part();
            var (a, b) = (side * 60, side * 340);
            var tower = Poly(a, 0, a, -460, b - side * 40, -460, b, 0);
            p.Fill(tower, Down(stone.Lighter(0.12f), stone.Darker(0.1f)))
                .With(Box(Math.Min(a, b) - 10, -470, 300, 34), stone.Lighter(0.2f))
                .With(Box(Math.Min(a, b) - 10, -430, 300, 12), band).With(Box(Math.Min(a, b) - 10, -410, 300, 8), flag.Alpha(0.8f))
                .With(Many(4, i => Box(Math.Min(a, b) + 40 + i * 55, -320, 34, 170, 4)), stone.Darker(0.2f))
                .With(Many(4, i => Circle(Math.Min(a, b) + 57 + i * 55, -350, 14)), band)
                .Lines(Many(8, i => Line(a, -i * 52 - 30, b, -i * 52 - 30)), stone.Darker(0.15f).Alpha(0.5f), 2)
                .Shade(0.25f);
        }

        p.Part();
        p.Fill(Box(-70, -330, 140, 330), stone.Lighter(0.05f)).With(Box(-46, -260, 92, 260, 4), Ink.Lighter(0.2f)).With(Box(-80, -350, 160, 30), band).With(Oval(0, -336, 40, 10), Gold).Shade(0.2f);
        p.Halo(0, -120, 140);
    }
}
