namespace Tavorin.Pictures.Motifs;

/// <summary>A little timber waiting shelter at a country halt: a steep shingled roof with a carved fringe, an open front and a bench inside.</summary>
internal sealed class AutumnHaltShelter : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (walls, roof) = (d.Pick(Forest.Lighter(0.1f), Teal.Darker(0.1f), Brick), d.Pick(Brick.Darker(0.2f), Bark, Navy.Lighter(0.1f)));
        p.Shadow(190);
        p.Fill(Box(-170, -230, 340, 230, 4), walls).With(Box(-120, -190, 240, 150, 6), Ink.Mix(walls, 0.45f)).Lines(Many(5, i => Line(-170 + i * 85, -228, -170 + i * 85, -2)), walls.Darker(0.25f), 4).Shade(0.12f);
        p.Fill(Box(-110, -90, 220, 20, 4), Wood).With(Box(-100, -70, 12, 40) | Box(88, -70, 12, 40), Bark).Round(0.3f);
        p.Fill(Box(-90, -170, 60, 46, 4), Cream).With(Box(-86, -166, 52, 38), Lamplight).Round(0.2f);
        p.Fill("M-210-220L0-380L210-220Z", roof).Lines(Many(4, i => Line(-170 + i * 22, -250 + i * -28, 170 - i * 22, -250 + i * -28)), roof.Darker(0.25f), 4).Shade(0.18f);
        p.Fill(Many(9, i => Circle(-180 + i * 45, -218, 16)), roof.Lighter(0.2f)).Round(0.3f);
        p.Fill(Box(-12, -400, 24, 40, 4), Bark).Round(0.3f);
        p.Fill(Box(-190, -20, 380, 22, 4), Steel.Darker(0.1f)).Shade(0.1f);
    }
}
