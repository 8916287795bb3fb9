/*
 * Stacks the piano from the raised lid forwards: legs, keyboard and case, then the sheet music
 * standing in front of the lid.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class GrandPiano : Motif
{
    public override void Draw(Pen p)
    {
        var lacquer = p.Dice.Pick(Ink, Red.Darker(0.25f), Navy, Bark);
        p.Shadow(104);
        p.Fill("M-72-104L40-196C84-200 104-170 84-140Q66-122 70-104Z", Down(lacquer.Lighter(0.2f), lacquer.Darker(0.2f))).Lines("M-72-104L40-196C84-200 104-170 84-140", Gold, 3).With(Poly(-20, -104, 60, -200, 72, -200, -2, -104), White.Alpha(0.12f));
        p.Part();
        // The first two legs land at x -82 and 82; the third goes to 14 and 8 higher, so it looks
        // further back. The castors below repeat these places.
        p.Fill(Many(3, i => Poly(-7, -56, 7, -56, 4, -8, -4, -8).Moved(i == 2 ? 14 : i * 164 - 82, i == 2 ? -8 : 0)), lacquer.Darker(0.15f));
        p.Fill(Circle(82, -5, 5).Mirrored() | Circle(14, -13, 4) | Box(-30, -14, 24, 4, 2), Gold);
        p.Stroke("M-23-56V-15M-13-56V-15M68-104L76-150", lacquer, 3);
        p.Fill("M-92-96L-74-110H70Q100-108 96-96Z", Gold).Lines(Many(18, i => Line(i * 10 - 90, -96, i * 9 - 74, -110)), Wood, 1);
        p.Fill(Box(-96, -98, 192, 46, 4), lacquer).Lines("M-96-95H96", Gold, 1.6f).Shine(0.05f);
        // The keys start at x -90 and span 180, centring them on the case. The block ends the
        // shift before the music is drawn.
        using (p.At(-90, -76))
        {
            p.Keys(180, 15, 28);
        }

        p.Fill(Poly(-40, -82, -43, -120, -14, -117, 15, -120, 12, -82), Cream).Lines("M-38-110H10M-38-102H10M-38-94H10", Slate, 0.8f).Cast(Box(-14, -122, 3, 42))
            .With(Many(8, i => Circle(i * 6 - 35, p.Dice.Near(-102, 9), 1.8f)), Ink);
    }
}
