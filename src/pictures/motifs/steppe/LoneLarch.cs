namespace Tavorin.Pictures.Motifs;

/// <summary>A larch standing alone on a slope, green in summer and gold in the autumn.</summary>
internal sealed class LoneLarch(bool golden = false) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var needles = golden ? SteppeKit.Saffron : p.Foliage().Darker(0.1f);
        p.Shadow(60);
        p.Fill(Box(-7, -300, 14, 300), Bark).Round();
        for (var i = 0; i < 7; i++)
        {
            var y = -60 - i * 36;
            var w = 90 - i * 11;
            p.Fill(Svg($"M0 {y - 30}L{w} {y + 6}Q0 {y - 6}-{w} {y + 6}Z").Rounded(6), needles.Lighter(i * 0.03f)).Shade(0.14f);
        }
    }
}
