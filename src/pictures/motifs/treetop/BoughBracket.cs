namespace Tavorin.Pictures.Motifs;

/// <summary>Shelf fungi growing out of bark in a stack of three fans, the origin where they meet the trunk.</summary>
internal sealed class BoughBracket : Motif
{
    public override void Draw(Pen p)
    {
        var cap = p.Dice.Pick(Orange, Gold.Darker(0.1f), Coral, Peach.Darker(0.2f));
        for (var i = 0; i < 3; i++)
        {
            var (y, w) = (-i * 50f, 90 - i * 18f);
            p.Fill(Svg("M0 0C10-40 1-50 1-50Z") | Svg($"M0 {y}C{w * 0.4f} {y - 40} {w} {y - 30} {w} {y}Q{w * 0.5f} {y + 14} 0 {y + 8}Z"), cap.Lighter(i * 0.1f)).Lines(Svg($"M0 {y - 6}Q{w * 0.5f} {y - 30} {w - 10} {y - 10}"), cap.Darker(0.2f), 3).Shade(0.25f);
        }
    }
}
