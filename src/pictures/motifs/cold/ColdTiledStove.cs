namespace Tavorin.Pictures.Motifs;

/// <summary>The great tiled stove of the parlour, glazed tiles from floor to crown, its fire glowing behind a little iron door and a bench round its foot.</summary>
internal sealed class ColdTiledStove : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var glaze = d.Pick<Colour>(0x3F8FA8, 0x4E9A6A, 0xC9604A, 0x3B5E9A);
        p.Shadow(140);
        var body = Box(-100, -420, 200, 420, 10);
        p.Fill(body, glaze)
            .With(Many(5 * 9, i => Box(-96 + i % 5 * 39.2f, -416 + i / 5 * 46, 36, 42, 8)), glaze.Lighter(0.2f))
            .With(Many(5 * 9, i => Star(-76 + i % 5 * 39.2f, -395 + i / 5 * 46, 9, 4, 4)), Cream.Alpha(0.8f)).Round(0.3f);
        p.Fill(Box(-112, -440, 224, 24, 6), glaze.Darker(0.2f)).Shade(0.2f);
        p.Fill(Svg("M-80-440Q-80-500 0-510Q80-500 80-440Z"), glaze).With(Many(4, i => Leaf(-60 + i * 40, -446, -60 + i * 40, -490, 12)), glaze.Lighter(0.3f)).Model();
        p.Fill(Circle(0, -516, 14), Gold).Shine();
        p.Fill(Box(-50, -270, 100, 80, 8), Ink).With(Many(3, i => Box(-38 + i * 28, -260, 20, 60, 4)), Down(Lamplight, Orange.Exact, Red.Exact));
        p.Glow(0, -230, 150, Orange.Exact, 0.4f);
        p.Stroke("M-110-330H110", Steel.Darker(0.2f), 6);
        p.Part();
        p.Fill(Box(-150, -110, 300, 24, 6) | Box(-140, -86, 20, 86) | Box(120, -86, 20, 86), Wood).Lines("M-144-98H144", Bark, 3).Shade(0.2f);
    }
}
