namespace Tavorin.Pictures.Motifs;

/// <summary>The finish arch of the rover race, an inflatable hoop hung with chequered flags.</summary>
internal sealed class RaceArch : Motif
{
    public override void Draw(Pen p)
    {
        var (a, b) = (p.Dice.Pick(Coral, Violet, Teal), p.Dice.Pick(Gold, Lemon, White));
        p.Shadow(150);
        var arch = Svg("M-150 0V-180C-150-300 150-300 150-180V0H-110V-180C-110-250 110-250 110-180V0Z");
        p.Fill(arch, a).With(Many(8, i => Box(-160, -300 + i * 40, 320, 20)), b.Alpha(0.35f)).Model();
        p.Fill(Many(6, i => Poly(-90 + i * 36, -234 + MathF.Abs(i - 2.5f) * 8, -60 + i * 36, -234 + MathF.Abs(i - 2.5f) * 8, -75 + i * 36, -200 + MathF.Abs(i - 2.5f) * 8)), Ink)
            .With(Many(12, i => Box(-90 + i * 15, -234, 7, 8)), White);
    }
}
