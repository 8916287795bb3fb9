namespace Tavorin.Pictures.Motifs;

/// <summary>A blade or two of grass as tall as a tree, one straight and one bowed over at the tip.</summary>
internal sealed class GrassBlade(bool bowed = false) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var green = d.Pick(Green, Green.Mix(Lime, 0.4f), Forest.Lighter(0.15f));
        var lean = d.Near(0, 20);
        var spine = bowed ? Curve(0, 0, 10, -200, 50, -330, 130, -340, 170, -280) : Curve(0, 0, lean * 0.4f, -220, lean, -420);
        p.Shadow(30);
        p.Fill(Leaf(-30, 0, -50 + lean * 0.3f, -260, 12, 6), green.Darker(0.2f)).Shade(0.3f);
        p.Fill(spine.Limb(40, 36, 28, 16, 2), Down(green.Lighter(0.15f), green, green.Darker(0.15f))).Lines(spine.Moved(-4, 0), green.Lighter(0.35f), 3).Shade(0.3f);
    }
}
