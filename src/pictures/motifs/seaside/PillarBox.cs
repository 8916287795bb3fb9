namespace Tavorin.Pictures.Motifs;

/// <summary>A red pillar box on the corner, for the postcards home.</summary>
internal sealed class PillarBox : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(44);
        p.Fill(Box(-44, -14, 88, 14, 3), Ink.Lighter(0.1f)).Shade();
        p.Fill(Box(-36, -170, 72, 158, 6) | Oval(0, -170, 40, 22), Red).With(Box(-40, -156, 80, 10), Red.Darker(0.2f)).With(Box(-22, -130, 44, 8, 3), Ink).With(Box(-16, -106, 32, 22, 3), Cream).Round();
        p.Fill(Oval(0, -184, 28, 12), Red.Lighter(0.1f)).Model();
    }
}
