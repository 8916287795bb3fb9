namespace Tavorin.Pictures.Motifs;

/// <summary>A child climbing hand over hand up a rope of vine, looking up; the origin at the vine's foot.</summary>
internal sealed class BeanstalkClimber : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var vine = Curve(-6, 0, 8, -60, -8, -120, 6, -180, -4, -230);
        p.Stroke(vine, Forest, 16);
        p.Stroke(vine, Green, 9);
        p.Fill(Leaf(2, -70, 46, -96, 22, 6) | Leaf(-4, -150, -48, -170, 20, -6), Down(Lime, Green)).Lines("M2-70L40-92M-4-150L-42-166", Forest.Alpha(0.6f), 2).Shade(0.15f);
        new Posture(new(-4, -92), -6, [16, -150, 4, -196], [20, -130, 6, -172]) { Legs = [[-24, -62, -6, -46], [16, -70, 2, -54]] }.Draw(p);
    }
}
