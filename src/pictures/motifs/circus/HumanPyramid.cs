/*
 * Stacks six Artistes in tiers of three, two and one, painted from the bottom up so that each tier
 * overlaps the one below. Six shuffled suit colours are shared out by index, 0 to 2, 3 to 4 and 5,
 * so none repeats.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Acrobats in a pyramid three tiers high, the smallest at the top with her arms flung wide.</summary>
internal sealed class HumanPyramid : Motif
{
    public override void Draw(Pen p)
    {
        var suits = p.Dice.Shuffled<Colour>(Pink, Teal, Violet, Azure, Coral, Gold);
        p.Shadow(150);
        foreach (var (i, x) in new[] { -110f, 0f, 110f }.Index())
        {
            new Artiste(CircusCostume.Spangles, new(x, -84), 0, [x - 36, -118, x - 50, -150], [x + 36, -118, x + 50, -150], [x - 20, -48, x - 24, -14], [x + 20, -48, x + 24, -14]) { Suit = suits[i], Slippers = false }.Draw(p);
        }

        p.Part();
        // Standing at -55 and 55 puts each acrobat midway between two below. From here up the pen
        // is moved and scaled, so the limb points are relative to the figure.
        foreach (var (i, x) in new[] { -55f, 55f }.Index())
        {
            using (p.At(x, -168, 0, 0.92f))
            {
                new Artiste(CircusCostume.Spangles, new(0, -84), 0, [-30, -120, -44, -154], [30, -120, 44, -154], [-26, -50, -52, -18], [26, -50, 52, -18]) { Suit = suits[3 + i] }.Draw(p);
            }
        }

        p.Part();
        using (p.At(0, -324, 0, 0.85f))
        {
            new Artiste(CircusCostume.Spangles, new(0, -84), 0, [-44, -150, -70, -178], [44, -150, 70, -178], [-34, -46, -58, -20], [34, -46, 58, -20]) { Suit = suits[5] }.Draw(p);
        }
    }
}
