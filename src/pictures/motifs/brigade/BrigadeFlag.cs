namespace Tavorin.Pictures.Motifs;

/// <summary>A tall white flagpole flying the brigade's red flag with a gold star.</summary>
internal sealed class BrigadeFlag : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        p.Shadow(40);
        p.Fill(Box(-30, -20, 60, 20, 4), Slate.Lighter(0.2f)).Shade();
        p.Fill(Box(-6, -400, 12, 380, 4), White.Darker(0.1f)).Round();
        p.Fill(Circle(0, -404, 9), Gold).Model();
        p.Fill(Svg("M6-390Q60-404 130-390L96-354L130-318Q60-332 6-318Z"), BrigadeKit.Engine).With(Box(0, -362, 140, 16), White).Shade(0.2f);
    }
}
