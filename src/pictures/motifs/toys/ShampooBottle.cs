namespace Tavorin.Pictures.Motifs;

/// <summary>Bath bottles of one shape or another: a squat pump bottle or a tall one with a flip cap.</summary>
internal sealed class ShampooBottle : Motif
{
    public override void Draw(Pen p)
    {
        var (d, (first, second, _)) = (p.Dice, p.Paints());
        p.Shadow(44);
        if (d.Chance())
        {
            p.Stroke("M0-120V-160H34", Slate, 10);
            p.Fill(Box(-48, -124, 96, 124, 22), first).With(Circle(0, -62, 26), Cream).With(Leaf(-12, -62, 12, -62, 14), second).Round();
        }
        else
        {
            p.Fill(Box(-20, -200, 40, 30, 6), second).Shade(0.2f);
            p.Fill("M-36 0V-140Q-36-172 0-174Q36-172 36-140V0Z", first).With(Box(-36, -110, 72, 60), Cream).With(Circle(0, -80, 14), second).Round();
        }
    }
}
