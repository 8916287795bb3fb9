namespace Tavorin.Pictures.Motifs;

/// <summary>The portable loo that every building site has, with a moon in its door.</summary>
internal sealed class SiteLoo : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Blue, Green, Teal, Azure.Darker(0.1f));
        p.Shadow(56);
        p.Fill("M-46 0V-176Q-46-196 0-198Q46-196 46-176V0Z", paint).With(Box(-50, -182, 100, 8), Cream).Lines(Many(3, i => Line(-34 + i * 8, -150, -34 + i * 8, -120)), paint.Darker(0.3f), 3).Shade(0.2f);
        p.Fill(Box(-30, -166, 62, 162, 4), paint.Darker(0.12f)).With(Circle(14, -130, 10) - Circle(19, -134, 9), Cream).With(Box(18, -96, 8, 16, 3), p.Dice.Chance() ? Red : Green).Shine(0.1f);
        p.Fill(Box(-14, -208, 10, 14, 2), Slate);
    }
}
