namespace Tavorin.Pictures.Motifs;

/// <summary>A little stone wayside shrine under its own tiled roof, with offerings of fruit and a red cloth.</summary>
internal sealed class StairShrine : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = d.Pick<Colour>(0xA9A79C, 0xB3A696);
        p.Shadow(70);
        p.Fill(Box(-60, -30, 120, 30, 4), stone.Darker(0.1f)).Shade();
        p.Fill(Box(-46, -130, 92, 100, 4), stone).With(Arch(-26, -116, 52, 80), Ink.Mix(Brick, 0.3f)).Round();
        p.Fill(Circle(0, -76, 14), Gold).Model();
        p.Fill(Box(-20, -62, 40, 24, 4), Red).Shade();
        p.Fill(Many(3, i => Circle(-40 + i * 12, -38, 7)), Orange).Model();
        p.Roof(0, -128, 140, 40, d.Pick(PeakTouches.Tile, PeakTouches.Jade));
    }
}
