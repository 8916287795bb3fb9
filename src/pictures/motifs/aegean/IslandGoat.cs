/*
 * Draws the lying pose, 2, in full and returns; the other poses share legs, tail and shaggy body,
 * and differ in how the head is carried. All three finish with the local Head function, which
 * captures the pen, dice and colours and takes place, size and turn from its caller.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A shaggy island goat with curving horns: standing four-square, grazing with its head down, or lying chewing with its head up.</summary>
internal sealed class IslandGoat(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (coat, patch) = d.Pick((White, Bark), (Bark, White), (Ink.Lighter(0.2f), Cream), (Wood, Ink.Lighter(0.2f)), (Gold.Mix(Wood, 0.5f), White));
        p.Shadow(90);
        if (pose == 2)
        {
            p.Fill(Leaf(-80, -50, -110, -80, 9), coat);
            p.Fill(Oval(-10, -40, 86, 40), coat).With(Oval(-10, -60, 56, 16), coat.Darker(0.2f).Alpha(0.5f)).Model();
            p.Fill(Oval(-50, -6, 30, 9) | Oval(40, -6, 34, 9), coat.Darker(0.15f));
            p.Fill(Box(-62, -12, 14, 10, 3) | Box(64, -12, 14, 10, 3), Ink);
            Head(70, -96, 0.85f);
            return;
        }

        var grazing = pose == 1;
        foreach (var (x, back) in new[] { (-66f, true), (56f, true), (-50f, false), (72f, false) })
        {
            p.Fill(Box(x - 8, -96, 16, 94, 6), back ? coat.Darker(0.2f) : coat).Round(0.2f);
            p.Fill(Box(x - 9, -10, 18, 10, 3), Ink);
        }

        p.Fill(Leaf(-90, -150, -120, -190, 10), coat);
        // The body comes after the legs to cover their tops at y -96.
        p.Fill(Puff(0, -130, 100, 44, 9, d), coat).With(Oval(-10, -150, 60, 22), coat.Darker(0.2f).Alpha(0.5f)).Model();
        if (grazing)
        {
            p.Fill(Curve(70, -140, 100, -90, 110, -50).Limb(40, 26), coat).Shade(0.2f);
            // A turn of 100 in place of the default -10 points the face at the ground, at the end
            // of the neck just drawn.
            Head(120, -40, 0.9f, 100);
        }
        else
        {
            Head(90, -170, 1);
        }

        // The turn is the centre of a random tilt, not an exact angle. Horns and ear come first so
        // that the face covers their roots.
        void Head(float x, float y, float size, float turn = -10)
        {
            using var head = p.At(x, y, d.Near(turn, 6), size);
            p.Stroke("M0-30C-20-70-60-74-70-50M10-30C0-74-40-84-54-60", Steel.Mix(Bark, 0.5f), 9);
            p.Fill(Leaf(-10, -10, -44, 6, 10), coat.Darker(0.15f));
            p.Fill(Svg("M-14-30C10-40 40-24 50 10C46 26 30 30 20 24C0 20-20 0-14-30Z"), coat).Shade(0.2f);
            // The beard takes the patch colour unless that is white, when a darker coat is used: a
            // Bark goat paired with White gets a dark brown beard.
            p.Fill(Svg("M24 24L20 60L36 30Z"), patch == White ? coat.Darker(0.2f) : patch);
            p.Eye(10, -10, 4.5f);
        }
    }
}
