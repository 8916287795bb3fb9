/*
 * Draws either young bird from the same outlines, with the flag choosing only colours. Body and
 * wing come first, then the head in its own tilted frame, then the waterline.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A duckling or a cygnet, afloat.</summary>
internal sealed class PondChick(bool cygnet = false) : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var down = cygnet ? p.Dice.Pick(Steel, Steel.Darker(0.2f), Steel.Mix(Wood, 0.5f)) : p.Dice.Pick(Lemon, Gold, (Colour)0xFFD93F);
        // Only a duckling spends a roll here, so the wing and head rolls that follow fall
        // differently for a cygnet.
        var back = cygnet ? down.Darker(0.15f) : p.Dice.Pick(Gold, Wood, Bark);
        p.Fill("M-78-66Q-50-50-20-64C30-84 70-50 56-14Q52-4 44 0H-44Q-76-20-78-66Z", down).With(Oval(-36, -64, 52, 22), back).Model();
        // The third tip height, -92, gives a raised wing.
        p.Fill(Leaf(18, -34, -44, p.Dice.Pick(-40, -44, -92), 38), back.Mix(down, 0.4f)).Shade();
        // The head turns about its own centre, and the block closes before the waterline so that
        // stays level.
        using (p.At(30, -92, p.Dice.Between(-28, 10)))
        {
            p.Fill("M30-10Q46-4 62-6Q64 10 30 12Z", cygnet ? Ink : Orange);
            // Drawn over the bill's base, with three tuft feathers tipped at x = -16, -5 and 6.
            p.Fill(Circle(0, 0, 37) | Many(3, i => Leaf(-2, -28, i * 11 - 16, -52, 9)), down).With(Oval(-16, -34, 34, 20), back).With(Circle(6, 12, 8), Coral.Alpha(0.4f)).Shade(0.12f);
            p.Eye(16, -6, 6);
        }

        p.Waterline(66);
    }
}
