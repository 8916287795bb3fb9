namespace Tavorin.Pictures.Motifs;

/// <summary>An icicle of frozen brine that grows down from the floe into the sea, hung with frost.</summary>
internal sealed class Brinicle : Motif
{
    public override Movement Movement => Movement.Still;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var ice = ((Colour)0xCFEFFF);
        var wave = d.Near(0, 10);
        var spike = Svg(FormattableString.Invariant($"M-40 0C-30 60-20 120 {wave - 8} 200Q0 230 {8 + wave} 200C20 120 30 60 40 0Z"));
        p.Fill(spike, Across(ice.Lighter(0.3f), ice, ice.Darker(0.25f))).With(Many(12, _ => Leaf(d.Near(0, 20), d.Between(20, 190), d.Near(0, 30), d.Between(20, 190), 3)), White.Alpha(0.8f)).Lines(spike, Abyss.GlowBlue.Alpha(0.6f), 4);
        p.Fill(Leaf(-20, 30, -50, 90, 8, -2) | Leaf(20, 60, 44, 120, 7, 2), ice.Darker(0.1f));
    }
}
