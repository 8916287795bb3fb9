namespace Tavorin.Pictures.Motifs;

/// <summary>A striped wind sock on a tall mast, filled by the breeze over the peak.</summary>
internal sealed class WindSock : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        p.Shadow(40);
        p.Fill(Box(-6, -260, 12, 262, 3), Steel).Round();
        p.Fill("M6-250L140-230L140-196L6-212Z", Orange).With(Many(2, i => Poly(40 + i * 60, -246, 70 + i * 60, -242, 70 + i * 60, -201, 40 + i * 60, -206)), White).Shade(0.2f);
        p.Fill(Oval(6, -231, 6, 20), Orange.Darker(0.2f));
    }
}
