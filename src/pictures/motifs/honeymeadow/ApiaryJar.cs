/*
 * Draws one of three containers by style: 1 is the tall jar, 2 the pot, and any other number the
 * round jar. The honey colour is picked before the switch, so every style shares it, while glaze,
 * lid and cloth are picked in their own cases.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Honey put up for keeping: a round jar with a gingham cap tied on, a tall hexagonal jar, or a glazed pot with a dipper in it.</summary>
internal sealed class ApiaryJar(int style = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var honey = d.Pick(ApiaryTouches.Honey, ApiaryTouches.Amber, Gold.Darker(0.05f));
        p.Shadow(70);
        switch (style)
        {
            case 1:
                p.Fill(Poly(-50, -200, 50, -200, 60, -180, 60, -10, 50, 0, -50, 0, -60, -10, -60, -180), honey)
                    .Lines(Line(-20, -190, -20, -10), White.Alpha(0.5f), 8).With(Box(-44, -120, 88, 54, 6), Cream).With(Circle(0, -93, 16), Red).Round(0.3f);
                // The lid reaches -198 and the jar begins at -200, so they overlap by 2 and leave
                // no gap.
                p.Fill(Box(-40, -236, 80, 38, 6), d.Pick(Gold, Red, Navy)).Round();
                break;
            case 2:
                var glaze = d.Pick(Teal, Blue, Coral, Green);
                // The handle comes before the pot, whose mouth then covers its lower end.
                p.Stroke(Line(20, -120, 70, -250), Wood, 12).Round();
                p.Fill(Oval(74, -262, 22, 16) | Box(50, -262, 48, 30, 6), Wood).Lines(Many(3, i => Line(50, -256 + i * 9, 98, -256 + i * 9)), Wood.Darker(0.3f), 3).Model();
                p.Fill(Svg("M-80-120C-100-60-80 0 0 0C80 0 100-60 80-120Z"), glaze).With(Many(3, i => Box(-90, -90 + i * 22, 180, 6)), glaze.Lighter(0.4f)).Model();
                // The honey oval is smaller than the dark one around it, which leaves a rim
                // showing.
                p.Fill(Oval(0, -122, 84, 20), glaze.Darker(0.2f)).With(Oval(0, -118, 70, 13), honey);
                // Drips follow the rim so that they run over it.
                p.Fill(ApiaryTouches.Drips(-60, 60, -112, 4, d), honey);
                break;
            default:
                p.Fill(Box(-70, -160, 140, 160, 40), honey).Lines(Svg("M-44-130Q-54-80-44-30"), White.Alpha(0.55f), 10).Round(0.3f);
                var cloth = d.Pick(Red, Blue, Green, Coral);
                var cap = Svg("M-76-150Q-90-180-62-196H62Q90-180 76-150Q40-140 0-150Q-40-140-76-150Z");
                // Both sets of stripes are partly transparent, so the cloth colour deepens where
                // they cross and makes the check. Upright stripes are 15 wide every 30, level ones
                // 9 every 18, so colour and white are equal.
                p.Fill(cap, White).With(Many(6, i => Box(-80 + i * 30, -200, 15, 60)), cloth.Alpha(0.8f)).With(Many(3, i => Box(-80, -196 + i * 18, 160, 9)), cloth.Alpha(0.5f)).Shade(0.2f);
                p.Stroke("M-60-164Q0-172 60-164", Red.Darker(0.2f), 5);
                break;
        }
    }
}
