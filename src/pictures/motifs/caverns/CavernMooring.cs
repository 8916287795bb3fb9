namespace Tavorin.Pictures.Motifs;

/// <summary>A mooring post at the lake's edge with a lamp on a crook and a bell to call the ferry.</summary>
internal sealed class CavernMooring : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(CavernTouches.Timber, Wood, Bark.Lighter(0.2f));
        p.Shadow(50);
        p.Fill(Box(-16, -280, 32, 290, 8), Across(wood.Lighter(0.15f), wood.Darker(0.2f))).Lines(Many(Line(-16, -60, 16, -50), Line(-16, -46, 16, -36)), d.Pick(Red, Cream, Gold), 7);
        p.Stroke(Curve(0, -270, 20, -310, 70, -300, 80, -270), CavernTouches.Iron, 6);
        p.Fill(Box(66, -270, 28, 44, 6), CavernTouches.Brass).With(Box(70, -264, 20, 32, 4), Lemon).Round();
        p.LampFlame(80, -246, 9, 5);
        p.Fill(Svg("M-16-200C-16-226 -60-226 -60-196L-64-184H-12Z").Moved(0, 20), CavernTouches.Brass).Model();
        p.Stroke(Curve(-20, -100, -50, -70, -20, -40), d.Pick<Colour>(0xD9A05A, 0xC8603A), 6);
    }
}
