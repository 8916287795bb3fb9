/*
 * Draws one of three players, chosen by the constructor's number, all dressed from the same dice
 * picks of skin, robe and sash. Each case is a complete figure with its own robe, arms and
 * instrument, so a change to one leaves the others alone. Within a case, order decides what lies
 * in front: hands come after the instrument they hold, and neck and head come last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A festival musician: clashing brass cymbals, playing a bamboo flute, or seated with a two-stringed fiddle.</summary>
internal sealed class FestivalMusician(int kind = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, robe, sash) = (d.Pick(Costume.Skins), d.Pick(FestivalTouches.Silks), d.Pick(Gold, Cream, FestivalTouches.Lacquer));
        // Numbers wrap round, so 4 plays the flute like 1; a negative number lands on the cymbals.
        switch (kind % 3)
        {
            case 1:
                p.Shadow(56);
                p.StrideLegs(-60, Ink.Lighter(0.1f), Ink);
                p.Fill("M-26-170H26L40-54Q0-44-40-54Z", robe).With(Box(-34, -96, 68, 10), sash).Shade(0.16f).Shine(0.05f);
                p.Stroke(Curve(-22, -160, -10, -140, 20, -150), robe, 13);
                p.Stroke(Curve(22, -160, 40, -150, 50, -160), robe, 13);
                p.Stroke(Line(-10, -186, 110, -168), FestivalTouches.Cane.Darker(0.1f), 7);
                // Finger holes step 1.8 down for 12 across, the same slope as the flute, which
                // falls 18 over 120.
                p.Fill(Many(5, i => Circle(40 + i * 12, -175 + i * 1.8f, 2)), Bark);
                p.Fill(Circle(22, -150, 8) | Circle(52, -162, 8), skin);
                p.Fill(Box(-12, -182, 24, 14, 5), skin);
                // Drawn after the flute, the face covers its inner end, so the flute seems to
                // start at the mouth.
                p.FestivalHead(0, -204, skin, 3, 28);
                break;
            case 2:
                p.Shadow(70);
                p.Fill(Box(-50, -90, 100, 14, 4) | Box(-44, -80, 10, 80) | Box(34, -80, 10, 80), Bark).Shade(0.2f);
                // Both thighs start at the robe's hem, y = -96, and the robe filled later hides
                // where they join.
                p.Stroke(Curve(-20, -96, 30, -96, 40, -50, 44, -4) | Curve(0, -96, 50, -90, 60, -50, 64, -4), Ink.Lighter(0.15f), 18);
                // The same shoe outline is used twice, 20 apart, to match the legs, which end at x
                // = 44 and 64.
                p.Fill(Svg("M-22 0H8L10-8Q0-14-22-8Z").Moved(52, 0) | Svg("M-22 0H8L10-8Q0-14-22-8Z").Moved(72, 0), Ink);
                p.Fill("M-30-200H30L36-96H-36Z", robe).With(Box(-36, -118, 72, 10), sash).Shade(0.16f);
                p.Stroke(Line(40, -40, 54, -250), Bark.Darker(0.2f), 6);
                p.Fill(Oval(42, -60, 18, 14), Bark).Shine(0.3f);
                p.Stroke(Line(30, -250, 70, -230), Ink, 3);
                // The bow comes after the fiddle's neck and body, so it crosses in front, and
                // before the hand that grips it.
                p.Stroke(Line(-10, -86, 100, -112), Cream.Darker(0.2f), 2.4f);
                p.Stroke(Curve(-26, -190, -30, -130, -4, -96), robe, 13);
                p.Fill(Circle(-2, -92, 8), skin);
                p.Stroke(Curve(26, -190, 44, -170, 50, -150), robe, 13);
                p.Fill(Circle(50, -148, 8), skin);
                p.Fill(Box(-12, -212, 24, 14, 5), skin);
                p.FestivalHead(0, -234, skin, 2, 28);
                break;
            default:
                p.Shadow(60);
                p.StrideLegs(-60, Ink.Lighter(0.1f), Ink);
                p.Fill("M-28-168H28L42-54Q0-44-42-54Z", robe).With(Box(-36, -92, 72, 10), sash).Shade(0.16f).Shine(0.05f);
                // The sign mirrors arm, cymbal position and tilt, so one set of numbers serves
                // both sides.
                foreach (var side in new[] { -1, 1 })
                {
                    p.Stroke(Curve(side * 24, -158, side * 60, -160, side * 80, -190), robe, 13);
                    // The scope ends with each pass of the loop, so the second cymbal is placed
                    // from the musician's origin and not from the first cymbal.
                    using var cymbal = p.At(side * 88, -196, side * 20);
                    p.Fill(Oval(0, 0, 14, 44), Down(Gold.Lighter(0.3f), Gold.Darker(0.1f))).With(Oval(0, 0, 6, 14), Gold.Darker(0.2f)).Shine(0.3f, 0.6f);
                    // Times -6 turns the strap inwards on both sides, towards the hand.
                    p.Stroke(Line(0, 0, side * -6, 0), FestivalTouches.Lacquer, 6);
                }

                p.Fill(Box(-12, -180, 24, 14, 5), skin);
                p.FestivalHead(0, -202, skin, 0, 28);
                break;
        }
    }
}
