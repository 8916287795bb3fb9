namespace Tavorin.Pictures.Motifs;

/// <summary>A pandanus of the northern creeks: a leaning trunk on stilt roots, spiky spiral leaves and a heavy orange fruit.</summary>
internal sealed class PandanusPalm : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var leaf = Green.Mix(OutbackTouches.GumLeaf, 0.5f);
        p.Shadow(60);
        p.Stroke(Many(Line(-30, 0, -6, -60), Line(10, 0, 0, -60), Line(40, 0, 6, -60)), Bark, 6);
        p.Fill(Curve(0, -60, 10, -140, 40, -220).Limb(14, 12, 10), Steel.Darker(0.3f)).With(Many(8, i => Box(-20 + i * 6, -80 - i * 18, 50, 3)), Ink.Alpha(0.3f)).Round();
        p.Fill(Many(14, i => { var a = (i * 26 - 180) * MathF.PI / 180; return Leaf(40, -224, 40 + MathF.Cos(a) * 110, -224 + MathF.Sin(a) * 50 + 40, 10, 0.3f); }), leaf).Shade(0.25f);
        p.Fill(Circle(56, -200, 20), Orange).With(Many(5, i => Line(40 + i * 8, -216, 44 + i * 8, -184).Thick(2)), Red.Alpha(0.5f)).Model();
    }
}
