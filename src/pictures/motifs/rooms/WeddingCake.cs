/*
 * Stacks four tiers on a turntable, each resting above the one before, then lays leaves, roses and
 * two hearts over the finished stack. The flowers and hearts sit at fixed coordinates, so a change
 * to a tier's radius or height means moving them by hand.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wedding cake of four pastel tiers on the decorator's turntable, sugar roses tumbling down one side.</summary>
internal sealed class WeddingCake : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var side = d.Pick<Colour>(0xF6A9BE, 0x9ED9C4, 0xBBA5E8, 0x97C8EE);
        var rose = d.Pick(Coral, Red, Gold, Violet);
        p.Shadow(96);
        p.Fill("M-18-44H18L34-8H-34Z", Slate).Round();
        p.Fill(Box(-50, -10, 100, 11, 5), Slate.Darker(0.2f)).Round();
        p.Fill(Box(-108, -56, 216, 14, 6), Steel).With(Box(-108, -56, 216, 4), White.Alpha(0.6f)).Round();
        // Both arrays are read with the same index and must stay the same length.
        float[] radii = [94, 76, 58, 40], heights = [62, 56, 50, 44];
        // Starts at the top of the plate and climbs by each tier's height plus 6, giving bases at
        // -56, -124, -186 and -242.
        var y = -56f;
        for (var i = 0; i < radii.Length; i++)
        {
            if (i == 2)
            {
                p.Part();
            }

            using (p.At(0, y))
            {
                p.Sponge(radii[i], heights[i], i % 2 == 0 ? side : side.Lighter(0.22f), White);
            }

            y -= heights[i] + 6;
        }

        // Numbers are x and y in pairs, from the top of the cake down; 18 of them make nine
        // flowers, and an unpaired last one would be ignored.
        float[] cascade = [18, -262, 34, -236, 46, -210, 30, -190, 56, -170, 66, -140, 50, -118, 76, -96, 88, -70];
        p.Fill(Many(cascade.Length / 2, i => Leaf(cascade[i * 2], cascade[i * 2 + 1], cascade[i * 2] + (i % 2 * 2 - 1) * 22, cascade[i * 2 + 1] + 12, 9)), Green).Shade(0.3f);
        for (var i = 0; i < cascade.Length / 2; i++)
        {
            // Radii repeat as 13, 11, 9, and the middle one of each three is paler.
            var r = 13 - i % 3 * 2;
            var (x, top) = (cascade[i * 2], cascade[i * 2 + 1]);
            var petal = i % 3 == 1 ? rose.Lighter(0.35f) : rose;
            p.Fill(Circle(x, top, r), petal).With(Circle(x + 1, top - 1, r * 0.6f), petal.Darker(0.12f))
                .Lines(Curve(x - r * 0.3f, top - r * 0.1f, x, top - r * 0.35f, x + r * 0.3f, top, x, top + r * 0.3f), petal.Darker(0.35f), 2).Model();
        }

        var heart = Svg("M0 0C-22-14-24-36-11-38Q-3-39 0-29Q3-39 11-38C24-36 22-14 0 0Z");
        p.Stroke(Many(Line(-10, -262, -12, -290), Line(10, -262, 12, -284)), Gold, 3);
        // The heart's path has its point at (0, 0), so the move sets that point just over the end
        // of its wire.
        p.Fill(heart.Scaled(0.55f).Moved(-12, -288), Red).Model();
        p.Fill(heart.Scaled(0.48f).Moved(12, -282), Gold).Model();
    }
}
