namespace Tavorin.Pictures.Motifs;

/// <summary>A pressurised camp tent, puffed up like a loaf, with a round window and a zip door.</summary>
internal sealed class RedCampTent : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Orange, Lime, Coral, Violet);
        p.Shadow(110);
        p.Fill(Svg("M-120 0C-120-80-80-130 0-130C80-130 120-80 120 0Z"), paint).With(Many(4, i => Box(-90 + i * 50, -140, 6, 140)), paint.Darker(0.2f).Alpha(0.6f)).Model();
        p.Fill(Arch(20, -80, 50, 80), paint.Darker(0.35f)).Lines(Line(45, -80, 45, 0), Lemon, 3);
        p.Window(Circle(-40, -70, 18), White);
    }
}
