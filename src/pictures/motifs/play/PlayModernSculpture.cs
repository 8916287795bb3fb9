namespace Tavorin.Pictures.Motifs;

/// <summary>A bright modern sculpture of stacked shapes, a red ring balanced on a blue block on a yellow ball, on a low white plinth.</summary>
internal sealed class PlayModernSculpture : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(90);
        p.Fill(Box(-90, -60, 180, 60, 4), Slate).Shade(0.2f);
        p.Fill(Circle(0, -110, 50), d.Pick(Gold, Lemon)).Model();
        p.Fill(Box(-60, -260, 120, 100, 6).Turned(12, 0, -210), d.Pick(Blue, Teal)).Shade(0.25f).Shine(0.1f);
        p.Fill(Circle(10, -340, 70) - Circle(10, -340, 40), d.Pick(Red, Coral)).Model();
    }
}
