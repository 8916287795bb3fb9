namespace Tavorin.Pictures.Motifs;

/// <summary>Woven rugs hung over a line between two poles, striped and diamond-patterned in the market's brightest dyes.</summary>
internal sealed class NileRugLine : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(180);
        p.Stroke(Many(Line(-200, 0, -200, -280), Line(200, 0, 200, -280), Line(-200, -270, 200, -270)), Bark, 8);
        var dyes = d.Shuffled<Colour>([Red, NileKit.Lapis, Gold, Teal, Plum]);
        for (var i = 0; i < 3; i++)
        {
            var x = -180 + i * 124f;
            p.Fill(Box(x, -266, 110, 190 + i % 2 * 30), dyes[i]).With(Many(3, k => Star(x + 55, -220 + k * 56, 24, 12, 4)), dyes[(i + 3) % 5]).With(Box(x, -266, 110, 12) | Box(x, -86 + i % 2 * 30, 110, 10), Cream).Shade(0.2f);
        }
    }
}
