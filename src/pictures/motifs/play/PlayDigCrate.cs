namespace Tavorin.Pictures.Motifs;

/// <summary>A packing crate just opened, straw spilling over its edge, a painted pot half out and a trowel and brush laid on the lid.</summary>
internal sealed class PlayDigCrate : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var plank = d.Pick(Wood, Wood.Lighter(0.1f), Straw.Darker(0.2f));
        p.Shadow(120);
        p.Fill(Svg("M-90-120C-80-180-40-200-10-190C20-210 50-190 40-150Z"), d.Pick(Coral, PlayKit.Turquoise, PlayKit.Ochre)).With(Box(-80, -170, 120, 10), Cream).Model();
        p.Fill(Many(9, i => Leaf(-110 + i * 26, -112, -120 + i * 27 + (i % 2) * 20, -150 - (i % 3) * 10, 8)), Straw).Shade(0.2f);
        p.Fill(Box(-120, -120, 240, 120, 4), plank).With(Many(3, i => Box(-120, -116 + i * 40, 240, 4)), plank.Darker(0.25f))
            .Lines(Line(-110, -110, 110, -10) | Line(-110, -10, 110, -110), plank.Darker(0.15f), 10).Shade(0.25f);
        p.Fill(Box(90, -40, 110, 40, 3).Turned(-8, 90, 0), plank.Darker(0.1f)).Shade(0.2f);
        p.Fill(Box(100, -70, 70, 10, 3) | Poly(166, -78, 200, -66, 166, -56), Steel).Shade(0.2f);
        p.Fill(Box(110, -96, 50, 12, 4), Coral).With(Box(150, -100, 30, 20, 5), Bark).Shade(0.2f);
    }
}
