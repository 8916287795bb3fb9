namespace Tavorin.Pictures.Motifs;

/// <summary>A round paper fan on a bamboo handle, painted with a wave or a flower.</summary>
internal sealed class RoundFan : Motif
{
    public override void Draw(Pen p)
    {
        var (paper, paint) = p.Dice.Pick<(Colour, Colour)>((White, Blue), (Lemon.Lighter(0.3f), Red), (Pink.Lighter(0.4f), Plum), (Mint.Lighter(0.3f), Teal));
        p.Stroke("M0 0V-70", Wood, 9);
        p.Fill(Circle(0, -140, 76), paper).With(p.Dice.Chance() ? Svg("M-80-120Q-50-150-20-120T40-120T100-120V-60H-80Z") | Svg("M-80-150Q-50-180-20-150T40-150T100-150").Thick(5) : Many(5, i => Oval(0, -160, 16, 30).Turned(i * 72, 0, -140)), paint)
            .Lines(Many(14, i => Line(0, -80, 0, -216).Turned(i * 13 - 84, 0, -80)), paper.Darker(0.08f), 1.2f).Lines(Circle(0, -140, 76), Wood, 6).Shade(0.1f);
    }
}
