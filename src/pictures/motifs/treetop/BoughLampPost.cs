namespace Tavorin.Pictures.Motifs;

/// <summary>A crooked branch post with a lantern in a cage of twigs at its top; it lights up in the finished picture.</summary>
internal sealed class BoughLampPost : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(40);
        p.Fill(Curve(0, 0, -8, -120, 10, -220, 0, -300).Limb(16, 12, 10), Bark).Round();
        p.Stroke(Curve(0, -290, 40, -320, 70, -300), Bark, 8);
        p.Fill(Box(50, -300, 40, 60, 10), Lamplight).Lines(Line(50, -280, 90, -280) | Line(70, -300, 70, -240), Bark, 3);
        p.Fill(Poly(44, -300, 70, -320, 96, -300), Bark.Darker(0.2f));
        p.Halo(70, -270, 90);
    }
}
