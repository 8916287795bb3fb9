namespace Tavorin.Pictures.Motifs;

/// <summary>A round frame drum of stretched hide painted with sun and runes, its beater beside it.</summary>
internal sealed class FrameDrum : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Red, Blue, Forest, Bark);
        p.Shadow(60);
        p.Fill(Oval(0, -100, 80, 96), Wood.Darker(0.1f)).Round(0.3f);
        p.Fill(Oval(0, -100, 70, 86), Straw.Lighter(0.3f)).With(Circle(0, -100, 22), paint).With(Many(8, i => Box(-3, -150, 6, 20).Turned(i * 45, 0, -100)), paint)
            .With(Many(4, i => Box(-40 + i * 24, -40, 10, 14, 2)), paint.Alpha(0.7f)).Shade(0.2f);
        p.Fill(Curve(60, -10, 110, -60).Limb(10, 8) | Circle(112, -64, 14), Bark.Lighter(0.2f)).Round();
    }
}
