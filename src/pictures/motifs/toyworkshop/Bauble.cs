namespace Tavorin.Pictures.Motifs;

/// <summary>A glass bauble on a ribbon, striped or starred, that hangs from the origin.</summary>
internal sealed class Bauble : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (glass, band, _) = p.Paints();
        var tall = d.Chance();
        p.Stroke("M0 0V40", Red, 3);
        p.Fill(Box(-12, 36, 24, 16, 3), Gold).Round();
        var body = tall ? Svg("M0 50C40 60 44 110 0 170C-44 110-40 60 0 50Z") : Circle(0, 100, 50);
        p.Fill(body, glass).With(Many(3, i => Box(-60, 74 + i * 26, 120, 8)), band).With(Many(4, i => Star(-24 + i * 16, 88 + i % 2 * 26, 7, 3)), Cream).Model();
    }
}
