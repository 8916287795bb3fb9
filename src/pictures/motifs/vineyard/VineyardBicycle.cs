namespace Tavorin.Pictures.Motifs;

/// <summary>An old upright bicycle propped on its stand, a basket of grapes on the front and a loaf under the carrier strap.</summary>
internal sealed class VineyardBicycle : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var frame = d.Pick(Teal, Red, Navy, Mint.Darker(0.2f), Coral);
        p.Shadow(100);
        foreach (var x in new[] { -62f, 62f })
        {
            p.Stroke(Circle(x, -46, 42), Ink.Lighter(0.1f), 7);
            p.Stroke(Many(6, i => Line(x, -46, Polar(x, -46, 40, i * 30)[0], Polar(x, -46, 40, i * 30)[1])), Steel, 1.5f);
        }

        p.Stroke(Many(Line(-62, -46, -14, -46, 36, -104, -30, -104, -14, -46), Line(-30, -104, -36, -120), Line(36, -104, 62, -46), Line(40, -112, 30, -134, 48, -134)), frame, 7);
        p.Fill(Box(-52, -130, 34, 10, 5), Bark);
        p.Stroke(Line(-62, -46, -80, -80, -40, -80), frame.Darker(0.1f), 5);
        p.Fill(Box(-92, -96, 56, 12, 6), HomeDetails.Crust).Shine();
        using (p.At(64, -116, 0, 0.38f))
        {
            new GrapeBasket().Draw(p);
        }
    }
}
