namespace Tavorin.Pictures.Motifs;

/// <summary>A single paper lantern of one of six shapes, hung on a cord; the origin is the hook.</summary>
internal sealed class PaperLantern(int shape = 0) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var drop = d.Between(8, 40);
        p.Stroke(Line(0, 0, 0, drop), Ink, 2.4f);
        using var lamp = p.At(0, drop);
        p.PaperLanternAt(shape, d.Pick(FestivalTouches.Papers));
    }
}
