namespace Tavorin.Pictures.Motifs;

/// <summary>A crane on tracks, its jib up and a crate swinging from the hook.</summary>
internal sealed class RedCargoCrane : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Gold, Orange, Lime);
        p.Shadow(110);
        p.Fill(Box(-100, -40, 160, 40, 20), Ink).With(Many(5, i => Circle(-80 + i * 30, -20, 10)), Slate).Shine();
        p.Fill(Box(-90, -110, 120, 70, 8), paint).Model();
        p.Window(Box(-10, -100, 30, 34, 4), Slate);
        p.Stroke(Line(-60, -100, 120, -300), paint.Darker(0.1f), 16);
        p.Stroke(Line(120, -300, 120, -180), Slate, 3);
        p.Fill(Box(96, -180, 48, 40, 5), p.Dice.Pick(Teal, Coral)).With(Box(96, -164, 48, 8), White).Model();
    }
}
