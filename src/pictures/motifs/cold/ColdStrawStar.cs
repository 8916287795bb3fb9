namespace Tavorin.Pictures.Motifs;

/// <summary>A straw star tied with red thread, hanging on its ribbon; the origin at the hook.</summary>
internal sealed class ColdStrawStar : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        p.Stroke("M0 0V60", Red, 3);
        var rays = Many(8, i => Leaf(0, 140, Polar(0, 140, 80, i * 45)[0], Polar(0, 140, 80, i * 45)[1], 12));
        p.Fill(rays, Gold).Lines(Many(8, i => Line(0, 140, Polar(0, 140, 74, i * 45)[0], Polar(0, 140, 74, i * 45)[1])), Red, 2).Shine(0.2f);
        p.Fill(Circle(0, 140, 12), Red);
    }
}
