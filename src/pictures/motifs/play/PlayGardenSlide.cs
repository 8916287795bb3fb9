namespace Tavorin.Pictures.Motifs;

/// <summary>A little plastic garden slide: a ladder of chunky steps up one side and a bright chute curving down.</summary>
internal sealed class PlayGardenSlide : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (frame, chute) = (d.Pick(Blue, Green, Red), d.Pick(Gold, Orange, Pink));
        p.Shadow(180);
        p.Fill(Poly(-170, 0, -110, -260, -70, -260, -120, 0), frame).With(Many(4, i => Box(-170 + i * 14, -50 - i * 56, 70, 14, 4)), frame.Lighter(0.3f)).Shade(0.2f);
        p.Fill(Box(-130, -290, 90, 30, 8), frame.Darker(0.1f)).Shade(0.2f);
        p.Fill(Svg("M-60-290C40-260 80-60 190-20L190 0L150 0C60-40 10-220-70-250Z"), chute).With(Svg("M-60-280C30-250 70-70 180-24L176-14C60-60 20-230-64-260Z"), chute.Lighter(0.3f)).Shade(0.2f).Shine(0.1f);
    }
}
