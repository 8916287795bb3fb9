namespace Tavorin.Pictures.Motifs;

/// <summary>A tall toy double-deck bus of painted tin, rows of round windows and a stair at the back.</summary>
internal sealed class PlayToyBus : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Green, Blue, Teal, Violet);
        p.Shadow(140);
        p.Fill(Box(-150, -230, 300, 200, 24), paint).With(Box(-150, -130, 300, 12), Cream).With(Many(5, i => Circle(-110 + i * 52, -180, 18)) | Many(4, i => Circle(-90 + i * 52, -90, 18)), Azure.Lighter(0.3f)).Shade(0.2f).Shine(0.1f);
        p.Fill(Box(120, -110, 24, 70, 6), paint.Darker(0.2f));
        p.Fill(Circle(-90, -30, 28) | Circle(90, -30, 28), Ink).With(Circle(-90, -30, 10) | Circle(90, -30, 10), Steel).Shine(0.2f);
    }
}
