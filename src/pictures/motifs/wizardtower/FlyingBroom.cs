/*
 * Draws the broom inside a frame tilted by -10 and adds the rider on top only when asked. The
 * rider's parts use the same frame, so body and broom lean together. The head opens a second frame
 * within the first.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A broom that flies by itself, ribbons fluttering, or with an apprentice riding it and waving.</summary>
internal sealed class FlyingBroom(bool rider = false) : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        using var tilt = p.At(0, 0, -10);
        p.Fill(Svg("M-90-10C-130-30-170-40-190-36C-180-10-186 10-190 30C-160 30-130 20-90 10Z"), Straw.Darker(0.1f)).Lines(Many(5, i => Line(-96, -4 + i * 3, -186, -30 + i * 14)), Wood.Darker(0.2f), 2.4f).Shade(0.2f);
        // Spans the joint, overlapping the bristles' end at -90 and the handle's start at -80.
        p.Fill(Box(-100, -14, 24, 28, 6), d.Pick(Red, Teal, SpellTouches.Amethyst)).Round();
        p.Fill(Box(-80, -6, 260, 12, 6), Wood).Round();
        p.Stroke(Curve(160, 0, 150, 30, 120, 40, 96, 60), d.Pick(Gold, Pink, Mint), 7);
        p.Sparkle(-220, -20, 14);
        p.Sparkle(-240, 30, 9);
        // Leaving here still closes the tilt, since using runs on every way out.
        if (!rider)
        {
            return;
        }

        var robe = d.Pick(SpellTouches.Robes);
        var skin = d.Pick(Peach, Wood.Lighter(0.2f), Bark.Lighter(0.25f));
        p.Fill(Svg("M-20 0C-30-40-20-90 10-100C40-90 50-40 40 0Q10 20-20 0Z"), robe).With(SpellTouches.Starry(d, -10, -80, 40, 60, 3, 5), Gold).Shade(0.2f);
        p.Stroke(Curve(20, 4, 44, 30, 70, 34), robe.Darker(0.1f), 18);
        p.Fill(Oval(78, 36, 14, 8), Bark);
        p.Stroke(Curve(24, -80, 40, -110, 40, -150), robe.Lighter(0.1f), 16);
        p.Fill(Circle(40, -156, 9), skin);
        // Drawn after the robe so that this arm crosses the body to reach the handle, while the
        // other is raised to wave.
        p.Stroke(Curve(-4, -80, 30, -60, 50, -10), robe.Lighter(0.1f), 16);
        using var head = p.At(12, -124);
        p.Fill(Puff(-8, 0, 28, 22, 7, d), d.Pick(Bark, Orange.Darker(0.1f), Ink, Gold.Darker(0.1f)));
        p.Fill(Oval(2, -2, 22, 24), skin).Shade(0.12f);
        p.Eye(-4, -4, 3);
        p.Eye(12, -4, 3);
        p.Stroke("M0 8q5 5 10 0", Brick, 2);
        // The hat's tip bends back towards the bristles, as if blown by the flight.
        p.Fill(Svg("M-26-20Q-4-40-40-80Q10-70 26-20Z"), robe).With(Box(-26, -28, 52, 8), Gold).Shade(0.2f);
    }
}
