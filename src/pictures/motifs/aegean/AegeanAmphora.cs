namespace Tavorin.Pictures.Motifs;

/// <summary>An ancient two-handled jar lying half sunk in the sand of the sea floor, crusted with weed.</summary>
internal sealed class AegeanAmphora : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var clay = IslandTouches.Terracotta.Mix(Slate, 0.25f);
        p.Shadow(110);
        using var jar = p.At(0, -40, d.Near(-70, 8));
        p.Stroke("M-24-120C-60-120-50-80-30-70M24-120C60-120 50-80 30-70", clay.Darker(0.15f), 10);
        p.Fill(Svg("M-14-140H14V-110C60-90 60 40 0 110C-60 40-60-90-14-110Z"), clay).With(Many(10, _ => Circle(d.Between(-40, 40), d.Between(-80, 80), d.Between(4, 9))), Green.Mix(Teal, 0.4f).Alpha(0.7f)).Round();
        p.Fill(Box(-20, -150, 40, 14, 5), clay.Lighter(0.1f));
    }
}
