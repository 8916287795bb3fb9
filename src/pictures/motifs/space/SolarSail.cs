namespace Tavorin.Pictures.Motifs;

/// <summary>A sail of gold foil, wide as a field and thin as paper, that pulls a little probe along on sunlight.</summary>
internal sealed class SolarSail : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        using var tilt = p.At(0, 0, p.Dice.Near(0, 14));
        var sheet = Svg("M0-100Q30-40 100 0Q30 40 0 100Q-30 40-100 0Q-30-40 0-100Z");
        p.Fill(sheet, Across(Lemon.Exact, Gold, Orange.Mix(Gold, 0.4f))).Lines(Many(Line(0, -100, 0, 100), Line(-100, 0, 100, 0)), Cream.Alpha(0.7f), 3)
            .Lines(Many(4, i => Svg("M0-60Q18-24 60 0Q18 24 0 60Q-18 24-60 0Q-18-24 0-60Z").Scaled(0.5f + i * 0.35f)), White.Alpha(0.35f), 1.5f).Shine(0.2f);
        p.Fill(Box(-14, -14, 28, 28, 5), p.Dice.Pick(Coral, Teal, White)).With(Circle(0, 0, 6), Navy).Model();
        p.Halo(0, 0, 30);
    }
}
