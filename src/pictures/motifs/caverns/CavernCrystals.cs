namespace Tavorin.Pictures.Motifs;

/// <summary>A cluster of glowing crystals sprouting from a rock: a fan, a tight bundle, or a single great point with little ones round it.</summary>
internal sealed class CavernCrystals(int kind = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var glow = d.Pick(CavernTouches.Glows);
        var rock = d.Pick(Slate, Plum.Mix(Slate, 0.5f), Teal.Mix(Slate, 0.6f));
        p.Shadow(80);
        using (p.Finale())
        {
            p.Glow(0, -90, 200, glow.Exact, 0.35f);
        }

        var stems = kind switch
        {
            1 => new (float X, float Length, float Width, float Lean)[] { (-24, 150, 40, -8), (10, 190, 46, 4), (36, 120, 36, 16), (-4, 100, 30, -2) },
            2 => [(0, 220, 70, 4), (-54, 80, 30, -34), (52, 90, 32, 30), (-30, 60, 22, -14)],
            _ => [(-60, 100, 30, -44), (-30, 150, 36, -20), (0, 180, 40, 0), (30, 140, 36, 20), (60, 96, 30, 42)],
        };
        foreach (var (x, length, width, lean) in stems)
        {
            p.Prism(x, -16, length * d.Near(1, 0.08f), width, lean, glow);
        }

        p.Fill(Svg("M-90 0C-86-30-50-40 0-36C50-40 86-30 90 0Z"), rock).Shade(0.2f);
    }
}
