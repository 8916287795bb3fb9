namespace Tavorin.Pictures.Motifs;

/// <summary>An opal miner's headframe of timber over the shaft, a winch bucket hanging from its pulley beside a mullock heap.</summary>
internal sealed class OpalHeadframe : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(110);
        p.Fill(Blob(-160, 0, -120, -60, -70, -90, -20, -50, 0, 0), d.Pick<Colour>(0xE2C29A, 0xD8B48C)).With(Grounds.Specks(d, SKRect.Create(-150, -90, 150, 90), 30, 3), Bark.Alpha(0.4f)).Shade(0.25f);
        p.Stroke(Many(Line(-10, 0, 40, -230), Line(110, 0, 60, -230), Line(10, -100, 90, -100), Line(20, -160, 80, -160)), Wood.Darker(0.1f), 11);
        p.Fill(Circle(50, -234, 16), Slate).With(Circle(50, -234, 6), Steel).Model();
        p.Stroke(Line(50, -234, 50, -130), Ink, 2);
        p.Fill(Svg("M30-130H70L64-90H36Z"), d.Pick(Red, OutbackTouches.Rust, Slate)).Round();
        p.Fill(Box(100, -70, 60, 50, 4), Steel.Darker(0.2f)).With(Circle(130, -46, 18), Slate.Darker(0.1f)).Shade(0.2f);
    }
}
