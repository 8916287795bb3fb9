namespace Tavorin.Pictures.Motifs;

/// <summary>A great cog wheel from an old tower clock, mounted on the wall and slowly turning. Origin at its middle.</summary>
internal sealed class GearWheel : Motif
{
    public override void Draw(Pen p)
    {
        var metal = p.Dice.Pick(Exhibits.Brass, Steel.Darker(0.1f), Brick.Lighter(0.1f));
        var teeth = Many(16, i => Box(-12, -120, 24, 30, 3).Turned(i * 22.5f));
        var wheel = (Circle(0, 0, 100) | teeth) - Circle(0, 0, 20) - Many(5, i => Circle(Polar(0, 0, 58, i * 72)[0], Polar(0, 0, 58, i * 72)[1], 24));
        p.Fill(wheel, metal).Shade(0.25f).Shine(0.15f);
        p.Fill(Circle(0, 0, 12), Ink.Lighter(0.2f));
    }
}
