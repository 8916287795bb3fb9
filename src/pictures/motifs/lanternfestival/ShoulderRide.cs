/*
 * Draws the grown-up in full, then the child in a frame raised 300, which stays open to the end of
 * the method. Everything after that frame opens is therefore measured from the child's seat.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A father or mother in a long padded coat, a little one on their shoulders waving a red lantern.</summary>
internal sealed class ShoulderRide : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, small, coat, jacket) = (d.Pick(Costume.Skins), d.Pick(Costume.Skins), d.Pick(Navy, Teal.Darker(0.2f), Plum, Slate), d.Pick(Red, Gold, Pink.Darker(0.1f), Coral));
        p.Shadow(70);
        p.StrideLegs(-70, Ink.Lighter(0.1f), Bark);
        p.Fill("M-36-230H36L52-60Q0-50-52-60Z", coat).With(Line(0, -230, 0, -64).Thick(4), coat.Darker(0.25f)).With(Box(-40, -130, 80, 8), coat.Lighter(0.15f)).Shade(0.16f).Shine(0.05f);
        // The arms end at y -262, where the child's feet hang at -300 + 40 = -260.
        p.Stroke(Curve(-32, -220, -48, -250, -30, -262), coat, 16);
        p.Stroke(Curve(32, -220, 46, -250, 30, -262), coat, 16);
        p.Fill(Box(-14, -248, 28, 16, 5), skin);
        p.FestivalHead(0, -274, skin, 0, 32);
        using var child = p.At(0, -300);
        p.Stroke(Curve(-12, 0, -40, 10, -34, 40) | Curve(12, 0, 40, 10, 34, 40), Ink.Lighter(0.2f), 13);
        p.Fill(Circle(-30, -2, 9) | Circle(30, -2, 9), skin);
        p.Fill("M-22-70H22L26 0Q0 8-26 0Z", jacket).With(Box(-26, -14, 52, 8), Gold).Shade(0.16f);
        p.Stroke(Curve(-18, -60, -36, -76, -44, -100), jacket, 10);
        p.Fill(Circle(-44, -104, 7), small);
        p.Stroke(Curve(18, -60, 36, -80, 42, -110), jacket, 10);
        p.Fill(Circle(42, -114, 7), small);
        p.Stroke(Line(42, -114, 58, -170), Wood, 3.4f);
        // The lantern hangs from the stick's tip. Its scope must close before the child's head is
        // drawn, or the head would be placed and scaled from the lantern.
        using (p.At(58, -170, 0, 0.8f))
        {
            p.PaperLanternAt(0, FestivalTouches.Papers[0]);
        }

        p.FestivalHead(0, -90, small, 1, 24);
    }
}
