/*
 * Builds a seated figure in painter's order: legs and feet, body, book, paws over the book's
 * corners, then the head. The two dice picks come first and fix the knit and the cover for the
 * whole figure. The body uses the motif's own coordinates, while the head uses a shifted frame
 * that stays open until the method returns.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An old badger in a knitted cardigan and spectacles, sitting back with a book open on his knees.</summary>
internal sealed class BadgerReader : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (knit, cover) = (d.Pick(Red, Teal, Gold.Darker(0.1f), Green), d.Pick(HomeDetails.Bindings));
        var fur = Slate.Darker(0.2f);
        p.Shadow(90);
        p.Fill(Oval(-40, -18, 46, 20) | Oval(40, -18, 46, 20), fur.Darker(0.2f)).Shade(0.14f);
        p.Fill(Oval(-84, -12, 16, 11) | Oval(84, -12, 16, 11), Ink);
        p.Fill("M-52-140Q0-160 52-140Q72-80 60-26Q0-10-60-26Q-72-80-52-140Z", knit)
            .With(Poly(-10, -150, 10, -150, 6, -26, -6, -26), knit.Darker(0.2f)).With(Many(4, i => Circle(0, -130 + i * 28, 4.5f)), Cream)
            .Lines(Many(6, i => Line(-58, -120 + i * 18, 58, -120 + i * 18)), knit.Lighter(0.2f).Alpha(0.4f), 3).Shade(0.18f);
        // Text lines are split between the pages by i < 4, and i % 4 gives the row, so i = 5 runs
        // from (8, -81) to (44, -77) on the right page.
        p.Fill(Poly(-52, -56, 0, -44, 52, -56, 56, -104, 0, -90, -56, -104), cover).With(Poly(-48, -60, 0, -49, 48, -60, 52, -100, 0, -86, -52, -100), Cream)
            .Lines(Many(8, i => Line(i < 4 ? -44 : 8, -90 + i % 4 * 9, i < 4 ? -8 : 44, -86 + i % 4 * 9)), Steel.Alpha(0.6f), 2).Lines("M0-88V-48", cover.Darker(0.2f), 2).Shade(0.08f);
        p.Fill(Circle(-54, -66, 11) | Circle(54, -66, 11), fur);
        // From here on coordinates are relative to (0, -186), so an eye at y = 2 lands at -184;
        // anything for the body must be drawn before this.
        using var head = p.At(0, -186);
        p.Fill(Circle(-34, -30, 13) | Circle(34, -30, 13), fur).With(Circle(-34, -30, 6) | Circle(34, -30, 6), Pink.Darker(0.2f));
        p.Fill(Svg("M-40-20Q-44 20 0 44Q44 20 40-20Q20-44 0-44Q-20-44-40-20Z"), White).With(Svg("M-34-14Q-30 10-10 28L-4-38Q-22-36-34-14Z") | Svg("M34-14Q30 10 10 28L4-38Q22-36 34-14Z"), Ink.Lighter(0.1f)).Shade(0.1f).Shine(0.05f);
        p.Fill(Oval(0, 38, 9, 7), Ink);
        p.Eye(-16, 2, 4);
        p.Eye(16, 2, 4);
        p.Stroke(Circle(-16, 4, 11) | Circle(16, 4, 11), HomeDetails.Brass, 3);
        p.Stroke(Line(-5, 4, 5, 4), HomeDetails.Brass, 3);
    }
}
