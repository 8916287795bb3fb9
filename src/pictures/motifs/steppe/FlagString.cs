namespace Tavorin.Pictures.Motifs;

/// <summary>A string of prayer flags in the five colours, slung between two poles and lifting in the wind.</summary>
internal sealed class FlagString : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        p.Shadow(40);
        p.Fill(Box(-104, -150, 8, 150) | Box(96, -120, 8, 120), Bark).Round();
        var rope = Curve(-100, -146, 0, -100, 100, -116);
        p.Stroke(rope, Bark, 2);
        var stations = rope.Stations(11);
        for (var i = 1; i < 10; i++)
        {
            var (x, y, _) = stations[i];
            p.Fill(Poly(x - 8, y, x + 8, y, x + 10, y + 26, x - 6, y + 24), SteppeKit.Flags[i % 5] == White ? Cream : SteppeKit.Flags[i % 5]).Shade(0.08f);
        }
    }
}
