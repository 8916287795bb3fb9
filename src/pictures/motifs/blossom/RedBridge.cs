/*
 * Derives roadway, studs, rails and posts from one deck curve, so changing that curve bends them
 * together; the piers have their own fixed places.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class RedBridge : Motif
{
    public override void Draw(Pen p)
    {
        var (deck, lacquer) = (Svg("M-130-6Q0-112 130-6"), Red.Mix(Coral, 0.5f));
        p.Fill(Box(62, -44, 9, 50).Mirrored() | Box(92, -26, 8, 32).Mirrored() | Box(62, -14, 38, 4).Mirrored(), Bark.Darker(0.15f));
        p.Fill(deck.Moved(0, 4).Thick(17), lacquer.Darker(0.32f)).Lines(deck.Moved(0, -3), Straw, 5).With(deck.Moved(0, 6).Studded(15, _ => Circle(0, 0, 1.8f)), Gold);
        p.Both(() => p.Fill(Box(112, -14, 32, 22, 6), Slate.Lighter(0.15f)).Model());
        p.Part();
        p.Stroke(deck.Moved(0, -20), lacquer.Darker(0.1f), 3.6f);
        p.Stroke(deck.Moved(0, -34), lacquer, 6).Shine(0.03f);
        // Posts rise 42 above the deck, past the top rail at 34, and the finial starts at 41 to
        // overlap its post.
        foreach (var (x, y, _) in deck.Stations(7))
        {
            p.Fill(Box(x - 4, y - 42, 8, 43, 1), lacquer).Round();
            p.Fill(Svg("M-4 0C-9-7-3-10 0-15C3-10 9-7 4 0Z").Moved(x, y - 41), Gold).Shade();
        }
    }
}
