namespace Tavorin.Pictures.Motifs;

/// <summary>A swallow on the wing, forked tail spread, over the vines at evening.</summary>
internal sealed class VineSwallow(bool gliding = false) : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var up = gliding ? 10 : -40;
        p.Fill(Svg(FormattableString.Invariant($"M-10 0Q-50,{up} -100,{up - 10}Q-50,{up + 30} -4,14ZM10 0Q40,{up + 4} 90,{up}Q50,{up + 34} 6,14Z")), Navy).Shade(0.2f);
        p.Fill(Svg("M-40 4Q0-14 40 0Q60 6 64 10Q40 18 0 18L-50 40L-40 22L-70 30Z"), Navy.Lighter(0.1f)).With(Oval(30, 12, 14, 6), Cream).With(Circle(54, 8, 5), Brick).Shade(0.2f);
        p.Eye(48, 4, 2.2f);
    }
}
