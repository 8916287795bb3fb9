namespace Tavorin.Pictures.Motifs;

/// <summary>A round palm-leaf basket heaped with glossy dates, red, amber or dark, a frond laid across the top.</summary>
internal sealed class NileDateBasket : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var fruit = d.Pick(Brick, Orange, Gold.Darker(0.1f), Plum.Darker(0.1f));
        p.Shadow(110);
        p.Fill(Many(16, i => Oval(-80 + i % 6 * 32, -110 - i / 6 * 16 + i % 2 * 6, 16, 22)), fruit).With(Many(16, i => Circle(-84 + i % 6 * 32, -118 - i / 6 * 16, 5)), White.Alpha(0.5f)).Shade(0.25f);
        p.Fill(Svg("M-110-100H110L90-10Q80 0 60 0H-60Q-80 0-90-10Z"), Straw.Mix(Wood, 0.3f)).Lines(Many(5, i => Line(-106, -86 + i * 18, 106, -86 + i * 18)), Wood.Darker(0.1f), 4).Round();
        p.Fill(Leaf(-120, -130, 130, -170, 14, -20), NileKit.Papyrus).Lines(Line(-120, -130, 130, -170), Forest, 2);
    }
}
