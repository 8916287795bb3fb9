namespace Tavorin.Pictures.Motifs;

/// <summary>The bird seller's tall wooden rack across the lane, its beam hung with hooks for the cages and a striped cloth thrown over one end.</summary>
internal sealed class PlayCageRack : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(Wood, Bark.Lighter(0.1f));
        p.Shadow(420);
        p.Fill(Box(-440, -560, 30, 560, 6) | Box(410, -560, 30, 560, 6) | Box(-15, -560, 30, 560, 6), wood).Round(0.25f);
        p.Fill(Box(-460, -590, 920, 36, 8), wood.Darker(0.1f)).Shade(0.2f);
        p.Fill(Svg("M410-590L470-590L470-380Q440-360 410-380Z"), d.Pick(Red, Teal, Violet)).With(Many(4, i => Box(410, -570 + i * 46, 60, 14)), Gold).Shade(0.2f);
        p.Stroke(Many(6, i => Line(-360 + i * 140, -554, -360 + i * 140, -530)), Ink, 4);
    }
}
