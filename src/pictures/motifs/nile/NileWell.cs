namespace Tavorin.Pictures.Motifs;

/// <summary>A round stone well with a timber frame, a rope and a brass bucket, a blue-glazed trough beside it.</summary>
internal sealed class NileWell : Motif
{
    public override void Draw(Pen p)
    {
        var stone = p.Dice.Pick(NileKit.Sandstone.Darker(0.1f), Steel.Mix(NileKit.Sandstone, 0.5f));
        p.Shadow(130);
        p.Stroke(Many(Line(-90, -60, -80, -230), Line(90, -60, 80, -230), Line(-100, -230, 100, -230)), Bark, 10);
        p.Stroke(Line(0, -230, 0, -150), Slate, 3);
        p.Fill(Svg("M-20-150H20L16-120H-16Z"), Gold.Darker(0.15f)).Round();
        p.Fill(Box(-100, -100, 200, 100, 8), stone).Lines(Many(Many(3, i => Line(-100, -70 + i * 30, 100, -70 + i * 30)), Many(6, i => Line(-80 + i * 34 + i % 2 * 10, -100, -80 + i * 34 + i % 2 * 10, 0))), stone.Darker(0.25f), 3).Round(0.3f);
        p.Fill(Oval(0, -100, 100, 16), Ink.Lighter(0.2f));
        p.Fill(Box(110, -50, 100, 50, 6), NileKit.Turquoise).With(Box(116, -50, 88, 8), Azure.Lighter(0.3f)).Shade(0.2f);
    }
}
