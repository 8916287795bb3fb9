namespace Tavorin.Pictures.Motifs;

/// <summary>A prize pumpkin grown enormous in the light gravity, its vine curling off in leaves.</summary>
internal sealed class GiantPumpkin : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick(Orange, Gold.Mix(Orange, 0.5f));
        p.Shadow(110);
        p.Fill(Leaf(-100, -10, -170, -40, 30, 4) | Leaf(90, -10, 160, -60, 28, -4), Green).Lines(Many(Line(-100, -10, -170, -40), Line(90, -10, 160, -60)), Forest, 3).Shade();
        p.Fill(Many(5, i => Oval(-64 + i * 32, -90, 40, 90)), skin).With(Many(4, i => Box(-50 + i * 32, -180, 4, 180, 2)), skin.Darker(0.25f).Alpha(0.5f)).Model();
        p.Stroke(Curve(0, -176, 8, -200, 24, -210), Forest, 14);
        p.Stroke(Curve(24, -210, 60, -220, 70, -190, 50, -186), Green, 4);
    }
}
