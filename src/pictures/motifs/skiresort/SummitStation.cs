/*
 * Works from the base up: the concrete hall, the painted storey with its snowy roof, the slanted
 * wheel house on the right, then masts, flags and sign in front of the roof. The two colours
 * rolled first tie it together, paint on the storey and sign, trim on the band, wheel and second
 * flag.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The cable car's top station on the peak: concrete and glass, the great bull wheel in its mouth, and a mast of flags.</summary>
internal sealed class SummitStation : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, trim) = (d.Pick(Red, Teal, Navy), d.Pick(Gold, Orange, Coral));
        p.Shadow(220);
        p.Fill(Box(-220, -120, 440, 122, 6), Steel.Lighter(0.1f)).With(Many(4, i => Box(-200 + i * 110, -100, 80, 60, 4)), Down(0x3F5C8F, Azure))
            .With(Box(-220, -18, 440, 18), Slate).Cast(Box(-220, -120, 440, 18));
        p.Fill(Box(-220, -300, 300, 184, 6), paint).With(Box(-200, -280, 260, 70, 4), Down(0x2F4A86, Azure.Lighter(0.3f))).With(Box(-220, -196, 300, 12), trim)
            .With(Many(3, i => Box(-150 + i * 80, -176, 50, 40, 3)), Down(0x3F5C8F, Azure)).Shade(0.2f);
        // The roof overhangs the storey by 12 at both ends, and the snow line below repeats its
        // span of -232 to 92.
        p.Fill(Box(-232, -320, 324, 26, 6), Ink.Lighter(0.15f));
        p.SnowOn(Line(-232, -322, 92, -322), 14);
        p.Part();
        p.Fill(Poly(80, -300, 240, -260, 240, -120, 80, -120), Slate.Lighter(0.2f)).With(Poly(92, -286, 230, -250, 230, -130, 92, -130), Ink.Lighter(0.1f)).Shade(0.2f);
        using (p.At(165, -195))
        {
            // Spokes step by 0.785 radians, an eighth of a turn, and end at radius 50, between the
            // rim's inner 42 and outer 56.
            p.Fill(Circle(0, 0, 56) - Circle(0, 0, 42), trim).With(Many(8, i => Line(0, 0, 50 * MathF.Cos(i * 0.785f), 50 * MathF.Sin(i * 0.785f)).Thick(6)), trim).Model();
            p.Fill(Circle(0, 0, 46) - Circle(0, 0, 40), trim.Darker(0.2f));
            p.Fill(Circle(0, 0, 12), Slate);
        }

        p.SnowOn(Line(80, -302, 240, -262), 12);
        p.Stroke("M-180-322V-470M-110-322V-440", Slate, 5);
        // Flags start 2 to the right of their masts at -180 and -110, so a mast and its flag must
        // move together.
        p.Fill("M-178-468Q-150-476-126-462Q-148-450-126-438Q-150-446-178-442Z", Red).With("M-160-464H-152V-446H-160Z", White);
        p.Fill("M-108-438Q-80-446-56-432Q-78-420-56-408Q-80-416-108-412Z", trim);
        p.Fill(Box(-120, -350, 150, 28, 4), Cream).With(Box(-114, -344, 138, 16, 3), paint.Darker(0.2f)).Lines("M-96-336H6", Cream, 3);
    }
}
