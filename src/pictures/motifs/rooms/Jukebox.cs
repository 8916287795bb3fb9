/*
 * Layers the jukebox from cabinet to details, with two light tubes that follow the cabinet's arch
 * 18 and 38 inside its edge, and ends with the halo over the finished front.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round-topped jukebox, its bubbling tubes of coloured light round a window of records; it glows in the finished picture.</summary>
internal sealed class Jukebox : Motif
{
    public override void Draw(Pen p)
    {
        var (d, cabinet) = (p.Dice, p.Dice.Pick(Wood, Bark.Lighter(0.1f), Red.Darker(0.2f)));
        p.Shadow(110);
        var body = Svg("M-110 0V-300Q-110-410 0-410Q110-410 110-300V0Z");
        p.Fill(body, cabinet).Shade(0.2f).Shine(0.06f);
        p.Stroke(Svg("M-92-20V-300Q-92-392 0-392Q92-392 92-300V-20"), Outward(Lamplight, Orange.Exact), 16);
        p.Stroke(Svg("M-72-40V-296Q-72-372 0-372Q72-372 72-296V-40"), Down(Pink.Exact, Azure.Exact, Lime.Exact), 10);
        // The label colour is picked once for the whole set, so the five records match. They sit
        // 16 apart from y = -240 up to -304, within a window that spans -340 to -190.
        p.Fill(Arch(-56, -340, 112, 150), Navy.Darker(0.2f)).With(Many(5, i => Oval(0, -240 - i * 16, 44, 7)), Ink).With(Many(5, i => Circle(0, -240 - i * 16, 6)), d.Pick(Red, Gold, Teal)).Shade(0.1f);
        p.Fill(Box(-56, -180, 112, 40, 6), Cream).Lines(Many(8, i => Line(-48 + i * 13, -174, -48 + i * 13, -146)), Red, 3);
        // Seven keys, 12 wide and 18 apart, fill x = -60 to 60 and leave 10 free at both ends of
        // the panel.
        p.Fill(Box(-70, -130, 140, 100, 10), cabinet.Darker(0.2f)).With(Many(7, i => Box(-60 + i * 18, -120, 12, 80, 4)), HomeDetails.Brass).Shade(0.2f);
        p.Fill(Box(-110, -16, 220, 16, 4), HomeDetails.Brass).Round();
        p.Halo(0, -260, 200);
    }
}
