namespace Tavorin.Pictures.Motifs;

/// <summary>The old basket press: a cage of slats round the grapes, an iron screw and a long bar to turn it, the juice running into a tub.</summary>
internal sealed class BasketPress : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var must = d.Pick(Vintage.Claret, Vintage.Grape);
        p.Shadow(100);
        p.Fill(Box(-90, -40, 180, 40, 6), Vintage.Oak.Darker(0.15f)).Shade(0.2f);
        p.Fill(Box(80, -24, 50, 24, 4), Vintage.Oak).With(Oval(105, -22, 22, 5), must).Round();
        p.Stroke(Svg("M90-30Q100-24 104-18"), must, 5);
        p.Fill(Box(-70, -160, 140, 120), must.Darker(0.2f));
        p.Fill(Many(9, i => Box(-70 + i * 16, -160, 11, 120, 2)), Vintage.Oak.Lighter(0.1f)).Round(0.2f);
        p.Fill(Box(-76, -150, 152, 10) | Box(-76, -70, 152, 10), Vintage.Hoop).Round();
        p.Fill(Box(-60, -176, 120, 16, 4), Wood.Darker(0.2f)).Shade(0.2f);
        p.Fill(Box(-8, -270, 16, 100), Steel.Darker(0.3f)).Lines(Many(9, i => Line(-8, -262 + i * 11, 8, -256 + i * 11)), Steel, 2).Round();
        p.Fill(Box(-110, -240, 220, 12, 6), Bark).Shade(0.2f);
        p.Fill(Circle(0, -234, 14), Steel.Darker(0.2f)).Model();
    }
}
