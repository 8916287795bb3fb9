/*
 * Paints shaft, load, cart and wheel, then the beetle from legs to feelers. The load is a barrel
 * or acorns, and the cart body painted over its foot makes either seem to sit inside.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A shiny beetle pulling a two-wheeled cart, heaped with acorns or with a barrel.</summary>
internal sealed class BoughBeetleCart(bool barrel = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var shell = d.Pick(Teal, Blue, Green, Violet, Red);
        p.Shadow(160);
        p.Stroke(Line(-30, -50, 60, -60), Woodfolk.Oak, 8);
        if (barrel)
        {
            p.Fill(Box(-180, -180, 100, 110, 20), Wood).Lines(Line(-180, -160, -80, -160) | Line(-180, -90, -80, -90), Slate, 8).Round();
        }
        else
        {
            // Four acorns lie below and three above, shifted by 16 and raised by 24: number 5 is
            // at (-142, -128). The cups repeat this layout 10 higher.
            p.Fill(Many(7, i => Oval(-190 + i % 4 * 32 + i / 4 * 16, -104 - i / 4 * 24, 16, 14)), Wood).With(Many(7, i => Oval(-190 + i % 4 * 32 + i / 4 * 16, -114 - i / 4 * 24, 17, 8)), Bark).Model();
        }

        p.Fill(Svg("M-210-90H-50L-60-30H-200Z"), Woodfolk.Plank).Lines(Line(-205, -66, -55, -66), Woodfolk.Plank.Darker(0.3f), 3).Shade(0.25f);
        // The angle 0.785 is about an eighth of a turn, so four diameters make eight spokes.
        p.Fill(Circle(-130, -30, 30), Woodfolk.Oak).With(Circle(-130, -30, 8), Slate).Lines(Many(4, i => Line(-130 - 26 * MathF.Cos(i * 0.785f), -30 - 26 * MathF.Sin(i * 0.785f), -130 + 26 * MathF.Cos(i * 0.785f), -30 + 26 * MathF.Sin(i * 0.785f))), Woodfolk.Oak.Darker(0.3f), 4).Shade(0.2f);
        // The legs start at -40, inside the shell's oval, and are painted before it to hide their
        // tops.
        p.Fill(Curve(40, -40, 30, 0).Limb(6, 4) | Curve(80, -40, 86, 0).Limb(6, 4) | Curve(120, -40, 134, 0).Limb(6, 4), Ink);
        p.Fill(Oval(80, -66, 70, 46), shell).Lines(Line(80, -110, 80, -22), shell.Darker(0.4f), 4).Model();
        p.Fill(Circle(156, -60, 24), Ink.Lighter(0.15f)).Shade(0.2f);
        p.Stroke(Curve(166, -80, 180, -110, 200, -116) | Curve(160, -82, 166, -114, 184, -126), Ink, 4);
        p.Eye(166, -64, 5);
    }
}
