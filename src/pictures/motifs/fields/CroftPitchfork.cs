namespace Tavorin.Pictures.Motifs;

/// <summary>A pitchfork and a hay rake leaning together against the wall, a coil of rope hung over them.</summary>
internal sealed class CroftPitchfork : Motif
{
    public override void Draw(Pen p)
    {
        var rope = p.Dice.Pick(Straw, Gold.Mix(Wood, 0.4f), Coral);
        p.Shadow(60);
        p.Stroke("M-30 0L10-290", Wood, 9);
        p.Stroke("M10-290L16-340M10-290C-16-290-18-310-14-336M10-290C36-286 42-304 44-330", Slate, 5);
        p.Stroke("M30 0L-6-300", Wood.Darker(0.15f), 9);
        p.Stroke("M-56-310L46-294", Wood.Darker(0.2f), 10);
        p.Stroke(Many(9, i => Line(-50 + i * 12, -308 + i * 2, -52 + i * 12, -284 + i * 2)), Wood.Darker(0.3f), 5);
        p.Stroke(Many(3, i => Oval(2, -190 + i * 6, 26 - i * 2, 40 - i * 3)), rope, 7);
    }
}
