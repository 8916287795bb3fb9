/*
 * Draws one of two butterfly views, with kind carrying two choices at once: its remainder by 4
 * sets the colours, and a value of 4 or more selects the flat, basking view. The flat view is
 * finished inside its own branch and returns early. Otherwise the side view is layered from the
 * far forewing through the hindwing and near forewing to the body and head, so the order of the
 * calls decides what overlaps what.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A butterfly with its wings held high, seen from the side, or from kind 4 on spread flat as it basks: a swallowtail, a blue, a pink or a peacock.</summary>
internal sealed class MeadowButterfly(int kind = 0) : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Kinds 1 and 5 share a palette because 5 % 4 is 1; a remainder of 0, or a negative one,
        // takes the lemon default.
        var (wing, edge, mark) = (kind % 4) switch
        {
            1 => ((Colour)0x7FB4F0, (Colour)0x3B4F9A, White),
            2 => ((Colour)0xF7B0C8, (Colour)0x8A4A9A, Orange),
            3 => ((Colour)0xD8483E, (Colour)0x5A2E3A, (Colour)0x7FB4F0),
            _ => (Lemon, BugTouches.Chitin, Orange),
        };
        if (kind >= 4)
        {
            p.Both(() =>
            {
                // The outline appears twice, once as the fill and once thickened into the border,
                // so both copies must change together.
                p.Fill(Svg("M4 10C40 10 90 40 80 80C60 100 20 80 4 30Z"), wing.Darker(0.1f)).With(Svg("M4 10C40 10 90 40 80 80C60 100 20 80 4 30Z").Thick(14), edge).With(Circle(50, 56, 10), mark).Shade(0.15f);
                p.Fill(Svg("M4 0C20-60 90-100 130-70C140-30 90 10 4 10Z"), wing).With(Svg("M4 0C20-60 90-100 130-70C140-30 90 10 4 10Z").Thick(16), edge)
                    .With(Circle(84, -52, kind % 4 == 3 ? 20 : 12), mark).With(Many(4, i => Circle(110 - i * 22, -76 + i * 4, 4)), White).Shade(0.12f).Shine(0.06f);
            });
            p.Fill(Oval(0, 10, 8, 44), BugTouches.Chitin).Model();
            p.Both(() => p.Stroke(Curve(2, -30, 14, -60, 26, -76), BugTouches.Chitin, 3));
            p.Fill(Circle(0, -32, 12), BugTouches.Chitin.Lighter(0.1f));
            // Leaving here keeps the side view from being painted over the basking one.
            return;
        }

        var fore = Svg("M0 0C-20-60-10-150 40-180C90-190 120-150 90-100C70-60 30-20 0 0Z");
        // Remainder 0 joins a narrow leaf shape to the hindwing as its tail; the border below is
        // made from the joined shape, so it follows the tail too.
        var hind = kind % 4 == 0 ? Svg("M0 0C-50-10-100-50-90-100C-60-120-20-80 0 0Z") | Leaf(-70, -60, -120, 10, 8) : Svg("M0 0C-50-10-100-50-90-100C-60-120-20-80 0 0Z");
        using (p.At(-16, 0, -8))
        {
            p.Fill(fore, wing.Darker(0.2f)).Shade(0.2f);
        }

        p.Fill(hind, wing).With(hind.Thick(16), edge).With(Circle(-60, -70, 12), mark).Shade(0.16f).Shine(0.06f);
        // The white dots sit 2 to the right of the border circles and have radius 3.5 against 6,
        // which leaves a rim of edge colour around them.
        p.Fill(fore, wing).With(fore.Thick(18) | Many(5, i => Circle(20 + i * 16, -170 + i * 14, 6)), edge).With(Many(5, i => Circle(22 + i * 16, -170 + i * 14, 3.5f)), White)
            .With(kind % 4 == 3 ? Circle(60, -130, 26) : Oval(56, -124, 20, 14), mark).With(kind % 4 == 3 ? Circle(60, -130, 12) : Oval(56, -124, 8, 6), edge)
            .Lines(Curve(0, 0, 30, -80, 60, -150) | Curve(0, 0, 50, -60, 90, -100), edge.Alpha(0.4f), 3).Shade(0.14f).Shine(0.07f);
        p.Fill(Oval(-6, 12, 50, 11).Turned(14), BugTouches.Chitin).Lines(Many(4, i => Line(-40 + i * 16, 0, -40 + i * 16, 24)).Turned(14), BugTouches.Chitin.Lighter(0.3f), 2).Model();
        using (p.At(48, 14, 10))
        {
            p.Feelers(4, -12, 60, BugTouches.Chitin, 3, 20);
            p.Fill(Circle(0, 0, 17), BugTouches.Chitin.Lighter(0.1f)).Model();
            p.BugEye(6, -3, 8);
            p.Smile(8, 8, 10, Cream);
        }
    }
}
