/*
 * Fans out the tail first, then covers the feather roots with the body before adding neck, beak,
 * wattle and eye.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A turkey cock strutting to the right, his tail fanned out behind him like a wheel.</summary>
internal sealed class FarmTurkey : Motif
{
    public override void Draw(Pen p)
    {
        var (d, body) = (p.Dice, p.Dice.Pick(Bark, Bark.Darker(0.2f), Slate.Darker(0.2f)));
        p.Shadow(70);
        // Nine feathers, 19 degrees apart, sweep from 230 to 382 around (-24, -96).
        for (var i = 0; i < 9; i++)
        {
            var (tip, feather) = (Polar(-24, -96, 112, 230 + i * 19), i % 2 == 0 ? Wood : body.Lighter(0.1f));
            // The spot's centre is a weighted mean, five parts tip to one part root, so it sits
            // five sixths of the way along.
            p.Fill(Leaf(-24, -96, tip[0], tip[1], 38), feather).With(Circle((tip[0] * 5 - 24) / 6, (tip[1] * 5 - 96) / 6, 8), i % 2 == 0 ? Cream : Gold).Shade(0.12f);
        }

        p.Stroke("M-6-40L-10 0M16-40L18 0", Coral.Darker(0.1f), 6);
        p.Fill(Oval(0, -76, 50, 46), body).Lines(Many(5, i => Svg("M0 0q9 9 18 0").Moved(-30 + i * 12, -90 + i % 2 * 26)), Cream.Alpha(0.5f), 2.5f).Model();
        p.Fill("M24-100C30-140 40-170 54-172C68-172 70-150 58-138C50-126 44-110 40-96Z", Steel.Mix(Azure, 0.4f)).Shade(0.1f);
        p.Fill("M62-160L78-154L62-148Z", Gold);
        p.Fill("M56-148Q68-120 58-108Q50-126 50-146Z" + "M64-172Q76-190 70-160Z", Red);
        p.Eye(58, -162, 3.6f);
    }
}
