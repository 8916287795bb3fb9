/*
 * Draws one bird in three poses chosen by two flags. Walking adds legs and raises the body;
 * brooding changes the belly; with neither she floats on a waterline. The head and plumage are
 * common to all three, and if both flags are set walking decides the movement and legs.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A moorhen, sooty with a red and yellow bill and a white flash under her cocked tail: afloat, sat on her nest, or stepping out on long green toes.</summary>
internal sealed class IrisMoorhen(bool walking = false, bool brooding = false) : Motif
{
    public override Movement Movement => walking ? Movement.Sway : Movement.Rock;

    public override void Draw(Pen p)
    {
        var plumage = p.Dice.Pick(Ink, Ink.Mix(Slate, 0.3f), Navy.Darker(0.2f));
        if (walking)
        {
            p.Shadow(70);
            var legs = Many(Line(-6, -60, -20, -2), Line(-20, -2, -60, 2), Line(-20, -2, 14, 2), Line(-20, -2, -30, 10), Line(14, -60, 34, -2), Line(34, -2, 0, 4), Line(34, -2, 74, 4), Line(34, -2, 40, 12));
            p.Stroke(legs, Forest.Darker(0.3f), 12);
            // The same legs stroked 7 wide over 12 leave a dark edge of 2.5 on each side.
            p.Stroke(legs, Lemon.Mix(Lime, 0.35f), 7);
            p.Fill(Oval(-8, -60, 14, 8) | Oval(16, -60, 14, 8), Red);
        }

        // Legs are drawn before this lift because their coordinates already start from the ground.
        using var lift = p.At(0, walking ? -56 : 0);
        p.Fill("M-88-76L-104-100L-74-88Z", White).With(Svg("M-96-86L-104-100L-84-92Z"), Cream);
        // On land or nest the belly is rounded; afloat it is cut flat at y = 0, where the
        // waterline goes.
        p.Fill(walking || brooding ? "M-84-78C-70-110 0-112 40-80Q60-40 30-6Q-10 8-50-4Q-80-20-84-78Z" : "M-84-78C-70-110 0-112 40-80Q60-40 40 0H-50Q-80-20-84-78Z", Down(plumage.Lighter(0.25f), plumage))
            .With(Svg("M-60-66Q-10-80 30-60"), White)
            .Lines("M-60-66Q-10-80 30-60", White, 5)
            .Lines(Many(4, i => Svg("M0 0q10-6 22 0").Moved(-50 + i * 20, -90 + i % 2 * 8)), Slate.Lighter(0.2f).Alpha(0.5f), 2).Shade(0.2f);
        p.Fill(Many(3, i => Leaf(-74, -76, -104 + i * 3, -96 + i * 8, 9)), White);
        p.Part();
        p.Fill("M20-80C20-110 24-140 44-148C62-154 78-140 76-122Q74-102 56-80Z", plumage).Model();
        p.Fill("M70-140Q86-142 86-132L104-126Q88-118 74-122Z", Red).With(Svg("M90-130L104-126Q94-121 86-122Z"), Lemon).Shine();
        p.Eye(60, -132, 5);
        p.Fill(Circle(60, -132, 1.8f), Red);
        if (!walking && !brooding)
        {
            p.Waterline(96);
        }
    }
}
