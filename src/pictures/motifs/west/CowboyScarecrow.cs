/*
 * Dresses a wooden cross from back to front: poles, shirt, straw, head, hat and crow. The shirt
 * must follow the poles to hide where they meet.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A scarecrow in an old cowboy hat and a patched shirt, arms out on its cross pole, a crow on one hand.</summary>
internal sealed class CowboyScarecrow : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (shirt, patch) = (d.Pick(Red, Blue, Teal, Plum), d.Pick(Gold, Coral, Green));
        p.Shadow(50);
        p.Fill(Box(-6, -240, 12, 240, 3), WestTouches.Weathered).Round();
        p.Fill(Box(-100, -196, 200, 10, 3), WestTouches.Weathered).Round();
        p.Fill("M-100-200H100V-170H40L36-90H-36L-40-170H-100Z", shirt).With(Box(10, -150, 22, 22, 2).Turned(8), patch).With(Box(-36, -98, 72, 8), WestTouches.Saddle).Shade(0.16f);
        // Three bunches of five straws: one at each sleeve end, x -100 and 100, with tips from y
        // -200 to -168, and one along the hem.
        p.Fill(Many(5, i => Leaf(-100, -186, -124, -200 + i * 8, 4)) | Many(5, i => Leaf(100, -186, 124, -200 + i * 8, 4)) | Many(5, i => Leaf(-20 + i * 10, -90, -24 + i * 12, -60, 4)), Straw);
        p.Fill(Circle(0, -226, 26), Straw.Mix(Cream, 0.3f)).With(Circle(-8, -230, 4) | Circle(10, -230, 4), WestTouches.Charcoal).Lines(Svg("M-10-214Q0-208 10-214"), WestTouches.Charcoal, 2).Shade(0.15f);
        p.CowboyHat(0, -244, 60, d.Pick(WestTouches.Hats), -8);
        // The crow starts at (100, -204), just above the sleeve's top edge at y -200, so it has to
        // move if the arm does.
        p.Fill("M100-204Q110-230 130-226Q144-222 146-214L160-212L146-206Q140-196 120-198Z", WestTouches.Charcoal).Shade(0.2f);
        p.Eye(136, -218, 2.5f);
    }
}
