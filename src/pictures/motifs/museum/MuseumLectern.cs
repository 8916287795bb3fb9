namespace Tavorin.Pictures.Motifs;

/// <summary>A slanted reading stand with a picture of the exhibit and bands standing for its text.</summary>
internal sealed class MuseumLectern : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var colour = d.Pick(Teal, Navy.Lighter(0.1f), Coral.Darker(0.1f), Forest);
        p.Shadow(60);
        p.Fill(Box(-10, -120, 20, 120) | Oval(0, -4, 40, 10), Ink.Lighter(0.15f)).Round();
        var panel = Poly(-80, -200, 80, -170, 80, -90, -80, -110);
        p.Fill(panel, colour).With(Poly(-66, -186, -10, -176, -10, -122, -66, -130), Cream).With(Circle(-38, -154, 14), d.Pick(Gold, Coral, Azure))
            .With(Many(4, i => Poly(2, -170 + i * 16 + i * 1.5f, 66, -160 + i * 16, 66, -154 + i * 16, 2, -164 + i * 16 + i * 1.5f)), White.Alpha(0.8f)).Shade(0.2f).Shine(0.1f);
    }
}
