namespace Tavorin.Pictures.Motifs;

/// <summary>A wooden sledge on curled runners, its slats varnished and its pull rope coiled on top.</summary>
internal sealed class WoodenSledge : Motif
{
    public override void Draw(Pen p)
    {
        var wood = p.Dice.Pick(Wood, Wood.Lighter(0.15f), Brick.Mix(Wood, 0.6f));
        p.Shadow(100);
        p.Stroke("M-100-4H80Q120-6 110-50Q104-70 90-60", Slate.Darker(0.1f), 8);
        p.Stroke("M-80-4L-74-34M40-4L34-34M-20-4L-20-34", wood.Darker(0.2f), 9);
        p.Fill(Box(-100, -50, 190, 20, 6), wood).Lines(Many(5, i => Line(-72 + i * 38, -50, -72 + i * 38, -30)), wood.Darker(0.3f), 3).Shine();
        p.Stroke("M90-46Q120-90 60-84Q20-80 30-60", p.Dice.Pick(Red, Blue, Gold), 5);
    }
}
