/*
 * Sets a tea table from the ground up: stump leg, spotted cloth, then the pot, cups and cake. The
 * crockery must follow the cloth, since it overlaps the cloth's upper edge.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round tea table on a stump leg, laid with a spotted teapot, two cups and a cake.</summary>
internal sealed class BoughTeaTable : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var pot = d.Pick(Coral, Teal, Blue, Gold);
        p.Shadow(110);
        p.Fill(Box(-24, -100, 48, 100, 6) | Oval(0, -4, 60, 10), Woodfolk.Oak).Round();
        // The cloth colour is picked separately from the pot's, so both can come out teal.
        p.Fill(Oval(0, -104, 120, 18), d.Pick(Red, Teal, Violet)).With(Many(6, i => Circle(-100 + i * 40, -96, 6)), White).Shade(0.2f);
        p.Fill(Svg("M-40-112C-60-112-64-180-20-184H20C64-180 60-112 40-112Z") | Svg("M38-150L70-170L66-160L44-136Z") | Box(-8, -200, 16, 16, 6), pot).With(Many(4, i => Circle(-30 + i * 20, -150 + (i % 2) * 14, 5)), White).Model();
        p.Fill(Box(-104, -134, 30, 22, 6) | Box(76, -134, 30, 22, 6), White).Shade(0.2f);
        p.Fill(Box(60, -160, 40, 26, 4), Pink).With(Box(60, -164, 40, 8, 4), Cream).With(Circle(80, -168, 6), Red).Shade(0.2f);
    }
}
