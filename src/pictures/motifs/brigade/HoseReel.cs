namespace Tavorin.Pictures.Motifs;

/// <summary>A red hose reel on wheels, wound full of hose, with a brass nozzle hanging down.</summary>
internal sealed class HoseReel : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(90);
        p.Stroke(Many(Line(-60, -6, 0, -100), Line(60, -6, 0, -100), Line(0, -100, 110, -170)), BrigadeKit.Engine.Darker(0.25f), 10);
        p.Fill(Circle(0, -100, 80), BrigadeKit.Engine).Model();
        p.Fill(Circle(0, -100, 62), Ink.Lighter(0.15f)).With(Many(6, i => Circle(0, -100, 58 - i * 8) - Circle(0, -100, 55 - i * 8)), Slate.Lighter(0.2f)).Shade();
        p.Fill(Circle(0, -100, 16), BrigadeKit.Brass).Model();
        p.Stroke(Curve(40, -150, 90, -120, 94, -60, 84, -20), Ink.Lighter(0.15f), 10);
        p.Fill(Box(74, -30, 20, 30, 4), BrigadeKit.Brass).Round();
        p.Wheel(-60, 16);
        p.Wheel(60, 16);
    }
}
