namespace Tavorin.Pictures.Motifs;

/// <summary>A rounded stack of golden hay with a pitchfork stuck in its side.</summary>
internal sealed class HayStack : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var hay = Gold.Mix(Straw, d.Between(0.2f, 0.6f));
        p.Shadow(110);
        p.Fill("M-110 0Q-120-120-40-160Q0-176 40-160Q120-120 110 0Z", hay).Lines(Many(30, _ => Line(0, 0, d.Near(0, 8), -16).Moved(d.Between(-96, 96), d.Between(-140, -6))), hay.Darker(0.25f), 2.5f).Model();
        p.Stroke("M40-80L120-200", WestTouches.Timber, 7);
        p.Stroke("M108-206L132-190M112-212L124-222M120-200L140-214", Steel.Darker(0.1f), 5);
    }
}
