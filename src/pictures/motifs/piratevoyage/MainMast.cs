/*
 * Paints the mast and its ratlines, then the upper sail, the lower sail and the flag, each in a
 * part of its own. The local function Sail works in the picture's own coordinates with the mast on
 * x 0, so it takes a top edge rather than a position.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A ship's mainmast seen from the deck: ratlines down to the rail, two bellying sails and the flag at the truck.</summary>
internal sealed class MainMast : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stripe = d.Pick(Red, Navy, Teal, Coral);
        p.Fill(Box(-60, -40, 120, 40, 8), Bark).Lines("M-60-24H60", Bark.Darker(), 3).Shade(0.2f);
        p.Fill(Box(-14, -640, 28, 604), Down(Wood.Lighter(0.1f), Wood)).Lines(Many(5, i => Line(-14, -120 - i * 110, 14, -120 - i * 110)), Bark, 5).Round();
        // The ropes are given for the right side only, with x positive throughout, and Both
        // supplies the other side. The rungs widen as they drop, from 22 to 40 at y -500 down to
        // 102 to 144 at y -84.
        p.Both(() => p.Stroke(Many(5, i => Line(14 + i * 2, -560 + i * 8, 120 + i * 22, -20)) | Many(9, i => Line(22 + i * 10, -500 + i * 52, 40 + i * 13, -500 + i * 52)), Buccaneers.Tar, 2.5f));
        p.Fill(Box(-50, -580, 100, 18, 5), Bark).Shade(0.3f);
        p.Fill("M-44-562H44L36-540H-36Z", Bark.Darker(0.2f)).Lines("M-44-562H44", Wood, 4);
        p.Part();
        Sail(-470, 150, 150, stripe);
        p.Part();
        // The upper sail's corners end at -470 + 150 = -320, just above this yard at -310.
        Sail(-300, 180, 190, Buccaneers.Canvas);
        // The pivot is the mast's top at y -640, where the flagstaff begins, so the staff does not
        // part from the mast as it sways.
        p.Part(Movement.Sway, 0, -640);
        p.Stroke("M0-640V-700", Bark, 5);
        p.Fill("M2-700Q40-716 80-700T150-698Q128-680 150-660Q110-660 80-668T2-662Z", Ink.Lighter(0.05f)).Shine(0.1f, 0.2f);
        using (p.At(70, -682, 0, 0.5f))
        {
            p.Fill(Circle(0, -4, 16) | Box(-8, 6, 16, 10, 3), Cream).With(Circle(-6, -4, 4) | Circle(6, -4, 4), Ink);
            p.Stroke("M-22 18L22 30M-22 30L22 18", Cream, 5);
        }

        void Sail(float top, float half, float tall, Colour band)
        {
            p.Fill(Box(-half - 14, top - 10, half * 2 + 28, 14, 6), Bark).Round();
            // For the upper sail, top -470 with half and tall both 150, the foot's corners sit at
            // x 140 either side, y -320. The bands start at -108, -27 and 54 and hang 30 past the
            // corners, enough to cover the sagging foot. Three faint seams cross at 30, 55 and 80
            // percent of the drop.
            p.Fill(Svg($"M{-half} {top}H{half}Q{half + 24} {top + tall * 0.5f} {half - 10} {top + tall}Q0 {top + tall + 26} {10 - half} {top + tall}Q{-half - 24} {top + tall * 0.5f} {-half} {top}Z"), Buccaneers.Canvas)
                .With(Many(3, i => Box(-half * 0.72f + i * half * 0.54f, top, half * 0.26f, tall + 30)), band.Alpha(0.9f))
                .Lines(Many(3, i => Line(-half, top + tall * (0.3f + i * 0.25f), half, top + tall * (0.3f + i * 0.25f))), Straw.Darker(0.1f).Alpha(0.5f), 2)
                .Shade(0.2f, 0.2f).Shine(0.08f, 0.3f);
            // The sheets run from the foot's corners to a fixed y of -30, so they reach the deck
            // whatever the sail's height.
            p.Stroke(Line(-half + 4, top + tall, -half * 0.6f, -30) | Line(half - 4, top + tall, half * 0.7f, -30), Buccaneers.Tar, 2);
        }
    }
}
