namespace Tavorin.Pictures.Motifs;

/// <summary>A spidery lander in gold foil on four splayed legs, its cabin windows lit and a dish on top.</summary>
internal sealed class LunarLander : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        p.Stroke(Many(Line(-50, 20, -90, 90), Line(50, 20, 90, 90), Line(-20, 30, -34, 96), Line(20, 30, 34, 96)), Steel, 6);
        p.Fill(Oval(-94, 94, 16, 5) | Oval(94, 94, 16, 5) | Oval(-36, 98, 12, 4) | Oval(36, 98, 12, 4), Slate);
        p.Fill(Poly(-60, -6, 60, -6, 54, 40, -54, 40).Rounded(4), Down(Lemon, Gold, Orange)).Lines(Many(6, i => Line(-50 + i * 20, -6, -46 + i * 20, 40)), Gold.Darker(0.15f), 2).Shade(0.2f);
        p.Fill(Poly(-30, 40, 30, 40, 20, 64, -20, 64), Slate).Round();
        p.Fill("M-50-6L-40-60L-10-78H26L50-50L50-6Z", Down(White, Steel.Lighter(0.3f))).With(Poly(-30, -52, -10, -64, -10, -40, -32, -36), Navy).Shade(0.2f);
        p.Window(Box(-26, -56, 12, 12, 3));
        p.Dish(30, -80, 0.7f, White);
    }
}
