namespace Tavorin.Pictures.Motifs;

/// <summary>A tall wooden picking ladder on its single back leg, a basket hung from a rung.</summary>
internal sealed class AegeanPickingLadder : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = Wood.Lighter(d.Between(0, 0.2f));
        p.Shadow(80);
        p.Stroke("M40 0L-10-320", wood.Darker(0.3f), 10);
        p.Stroke("M-70 0L-20-330M-10 0L10-330", wood, 12);
        p.Stroke(Many(8, i => Line(-66 + i * 6.2f, -30 - i * 38, -9 + i * 2.4f, -30 - i * 38)), wood.Lighter(0.1f), 8);
        using (p.At(20, -160))
        {
            p.Stroke("M-20 0C-20-40 20-40 20 0", Bark, 4);
            p.Wickerwork(Svg("M-30 0H30L22 50H-22Z"));
        }
    }
}
