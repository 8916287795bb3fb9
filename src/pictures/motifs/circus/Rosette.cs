namespace Tavorin.Pictures.Motifs;

/// <summary>A ribboned rosette of the kind pinned to a prize horse, hung on a nail.</summary>
internal sealed class Rosette : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (a, b) = p.Dice.Pick((Red, Gold), (Blue, Gold), (Violet, Lemon), (Teal, Gold));
        p.Fill(Svg("M-20 20L-34 110L-20 100L-10 116L0 24Z") | Svg("M20 20L34 110L20 100L10 116L0 24Z"), a).Shade(0.2f);
        p.Fill(Puff(0, 0, 48, 48, 14, p.Dice), b).With(Circle(0, 0, 32), a).With(Star(0, 0, 22, 9), Cream).Model();
    }
}
