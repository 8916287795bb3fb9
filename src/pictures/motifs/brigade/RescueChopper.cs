/*
 * Draws the helicopter around its cabin rather than standing on y = 0, with the optional winch
 * line first and the rotor and beacon last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The red and white rescue helicopter, hovering with a winch line let down.</summary>
internal sealed class RescueChopper(bool winch = true) : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var red = BrigadeKit.Engine;
        if (winch)
        {
            // Goes in before the skids so that they cross in front of the line, which drops at x =
            // 20 to the middle of the gold box, 32 wide from x = 4.
            p.Stroke(Line(20, 40, 20, 200), Ink.Lighter(0.2f), 3);
            p.Fill(Box(4, 190, 32, 20, 5), Gold).Shade();
        }

        p.Fill("M-60-10Q-80-60-20-70H60Q110-70 120-20Q124 30 80 36H-30Q-60 30-60-10Z", Down(red.Lighter(0.1f), red.Darker(0.1f)))
            .With(Box(-80, 0, 220, 12), White).Shade(0.15f);
        p.Fill("M-60-20L-180-30V-10L-50 14Z", red).With(Box(-180, -24, 60, 8), White).Shade();
        p.Fill("M-190-70L-170-70L-160-22H-184Z", red.Darker(0.1f));
        p.Window(Svg("M60-60Q104-58 112-20H60Z"), red.Darker(0.3f));
        p.Fill(Box(-10, -58, 44, 50, 8), BrigadeKit.Glass);
        p.Stroke(Many(Line(-30, 50, 90, 50), Line(-10, 36, -16, 50), Line(60, 36, 66, 50)), Ink.Lighter(0.1f), 6);
        p.Fill(Box(10, -84, 20, 16, 4), Ink.Lighter(0.2f));
        // The scope closes before the solid blade is drawn, so only the wider, see-through disc
        // belongs to the finale and the blade stays in the ordinary picture.
        using (p.Finale(Movement.Twinkle))
        {
            p.Fill(Oval(20, -86, 190, 6), Ink.Exact.Alpha(0.35f));
        }

        p.Fill(Oval(20, -86, 170, 5), Ink.Lighter(0.3f));
        p.Beacon(-30, -68);
    }
}
