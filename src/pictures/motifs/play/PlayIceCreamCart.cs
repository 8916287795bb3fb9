/*
 * Paints the tricycle from the wheels up, with the sunshade after its pole so that the pole's top,
 * at -330, is tucked behind the hem at -320.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An ice-cream tricycle with a striped sunshade, a cool box painted with a cone, and its bell.</summary>
internal sealed class PlayIceCreamCart : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (box, shade) = (d.Pick(Mint, Pink, Azure), d.Pick(Coral, Red, Teal));
        p.Shadow(150);
        // Subtraction binds tighter than the union, so each wheel is hollowed before the two are
        // joined, leaving rims 10 thick that touch the ground at 0.
        p.Fill(Circle(-100, -40, 40) - Circle(-100, -40, 30) | Circle(80, -40, 40) - Circle(80, -40, 30), Ink).Shine(0.2f);
        p.Fill(Box(-160, -200, 200, 130, 14), box).With(Svg("M-60-180L-30-180L-45-110Z"), Straw).With(Circle(-54, -186, 14) | Circle(-36, -186, 14), d.Pick(Pink, Cream, Lemon)).With(Box(-160, -90, 200, 12), White.Alpha(0.7f)).Model();
        p.Stroke(Line(40, -110, 90, -200) | Line(90, -200, 130, -200) | Line(80, -40, 60, -110), Ink.Lighter(0.1f), 8);
        p.Stroke(Line(-60, -200, -60, -330), Steel, 6);
        // Stripes 93 wide, set edge to edge, cover 279 of the hem's 280.
        p.Fill(Svg("M-200-320Q-60-400 80-320Z"), shade).With(Many(3, i => Poly(-200 + i * 93, -320, -154 + i * 93, -375 + i * 5, -107 + i * 93, -320)), White).Shade(0.2f);
        p.Fill(Circle(130, -206, 10), Gold).Model();
    }
}
