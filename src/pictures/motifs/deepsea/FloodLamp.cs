namespace Tavorin.Pictures.Motifs;

/// <summary>A work lamp on three legs, standing on the sea floor and throwing a wide cone of light.</summary>
internal sealed class FloodLamp : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Gold, Coral, Orange);
        p.Shadow(60);
        p.Stroke("M0-120L-50 0M0-120L50 0M0-120L6 0", Slate, 7);
        p.Fill(Box(-40, -170, 80, 48, 10), paint).With(Box(20, -164, 16, 36, 4), Lamplight).With(Box(-40, -132, 80, 8), paint.Darker(0.3f)).Round();
        p.Fill(Circle(0, -120, 8), Steel);
        using (p.Finale())
        {
            p.Beam(36, -146, d.Near(110, 8), 320, 44, Lamplight, 0.35f);
        }
    }
}
