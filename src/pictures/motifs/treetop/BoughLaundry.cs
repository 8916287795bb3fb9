/*
 * Raises the props from the ground, then moves the origin up to the line so that the garments and
 * pegs can be placed by how far they hang below it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A washing line sagging between two forked props, hung with a shirt, socks, a dress and a tiny pair of trousers.</summary>
internal sealed class BoughLaundry : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Indexes 0 to 3 are read below, one for each kind of garment, so the shuffled set must
        // hold at least four colours.
        var paints = d.Shuffled<Colour>(Woodfolk.Cloths);
        p.Shadow(150);
        p.Fill(Line(-186, 0, -180, -170).Thick(10) | Line(186, 0, 180, -170).Thick(10) | Line(-180, -170, -196, -196).Thick(8) | Line(-180, -170, -164, -196).Thick(8) | Line(180, -170, 196, -196).Thick(8) | Line(180, -170, 164, -196).Thick(8), Woodfolk.Oak).Round();
        // From here y 0 is 170 above the ground: trousers ending at 70 stop at -100.
        using var line = p.At(0, -170);
        p.Stroke(Curve(-180, -10, 0, 20, 180, -10), Woodfolk.Rope, 4);
        p.Fill(Svg("M-150 0H-90L-80 20L-96 24V80H-144V24L-160 20Z"), paints[0]).Shade(0.2f);
        p.Fill(Box(-60, 10, 18, 50, 4) | Box(-36, 12, 18, 46, 4), paints[1]).With(Box(-60, 10, 44, 10), White).Shade(0.2f);
        p.Fill(Svg("M10 14H60L80 110H-10Z"), paints[2]).With(Box(-4, 60, 80, 10), White.Alpha(0.7f)).Shade(0.2f);
        p.Fill(Svg("M100 6H150V70H130L125 30L120 70H100Z"), paints[3]).Shade(0.2f);
        p.Fill(Many(6, i => Box(-150 + i * 56, -6, 6, 18, 2)), Wood);
    }
}
