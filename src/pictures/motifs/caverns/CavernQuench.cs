namespace Tavorin.Pictures.Motifs;

/// <summary>A hooped oak quenching tub with steam curling up from a blade just plunged in.</summary>
internal sealed class CavernQuench : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(Wood, CavernTouches.Timber, Bark.Lighter(0.2f));
        p.Shadow(80);
        p.Fill(Svg("M-80-120H80L70 0H-70Z"), wood).Lines(Many(5, i => Line(-60 + i * 30, -118, -54 + i * 27, -2)), wood.Darker(0.3f), 2).With(Box(-82, -104, 164, 12) | Box(-76, -30, 152, 12), CavernTouches.Iron).Round();
        p.Fill(Oval(0, -120, 80, 14), Teal.Darker(0.3f));
        p.Stroke(Line(30, -124, 60, -200), Bark, 8);
        p.Fill(Many(3, i => Circle(-30 + i * 24, -160 - i * 30, 20 - i * 3)), White.Alpha(0.55f));
    }
}
