/*
 * Draws five filled tubes, then the rack's front over their lower ends.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A rack of glass sample tubes full of coloured sand and rock.</summary>
internal sealed class RedSampleRack : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(80);
        // The loop below indexes this array from 0 to 4, so it needs at least five colours.
        Colour[] sands = [RedHues.Dust, RedHues.Sandstone, 0xA94E3A, 0x6A5A8A, RedHues.Ice];
        for (var i = 0; i < 5; i++)
        {
            var x = -64 + i * 32;
            // Odd tubes have their sand 10 lower, at y -60 instead of -70.
            p.Fill(Box(x - 11, -110, 22, 96, 11), White.Alpha(0.75f)).With(Box(x - 11, -70 + i % 2 * 10, 22, 60), sands[i]).With(Box(x - 12, -116, 24, 10, 3), Slate);
        }

        p.Fill(Box(-90, -40, 180, 40, 6), p.Dice.Pick(Teal, Coral, Gold)).With(Box(-90, -40, 180, 8), White.Alpha(0.5f)).Round(0.25f);
    }
}
