namespace Tavorin.Pictures.Motifs;

/// <summary>A string of coloured lamps that droops across the picture from its left end, glowing when finished.</summary>
internal sealed class FestoonLights : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var wire = Curve(0, 0, 130, 60, 260, 80, 390, 60, 520, 0);
        p.Stroke(wire, Ink, 3);
        foreach (var (i, at) in wire.Stations(14).Skip(1).Take(12).Index())
        {
            var glass = Brights[(i * 3) % 10];
            p.Fill(Box(at.X - 4, at.Y, 8, 9, 2), Slate);
            p.Fill(Leaf(at.X, at.Y + 8, at.X, at.Y + 38, 11), glass.Exact).Shine(0.3f, 0.5f);
            p.Halo(at.X, at.Y + 24, 30);
        }
    }
}
