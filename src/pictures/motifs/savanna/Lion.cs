/*
 * Paints a seated lion from back to front: tail, body, paws, then the head in a frame of its own.
 * The `cub` flag changes the fur colour, the head's height and size, and whether there is a mane;
 * the body's outline is the same for both. Later shapes cover the roots of earlier ones, so the
 * order of the fills matters.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A lion sitting in state, or his cub.</summary>
internal sealed class Lion(bool cub = false) : Motif
{
    public override void Draw(Pen p)
    {
        // A mane colour is picked for a cub too, because the tuft on the tail uses it.
        var (d, fur, mane) = (p.Dice, cub ? Gold : Gold.Mix(Orange, 0.25f), p.Dice.Pick(Brick, Brick.Mix(Bark, 0.5f), Brick.Mix(Orange, 0.2f)));
        p.Shadow(90);
        p.Fill(Svg("M-60-12C-116-6-120-44-104-74").Limb(11, 7), fur.Darker(0.12f));
        p.Fill("M-106-66C-124-82-104-100-90-108C-92-94-84-72-106-66Z", mane).Shade();
        p.Part();
        p.Fill("M-12-136C-44-108-84-66-72-16Q-68 0-50 0H40C56-40 60-90 50-136Z", fur).Lines("M-52-62C-22-70-8-40-18-14", fur.Darker(0.25f), 2.5f).Cast(Oval(20, 0, 22, 60)).Shade(0.1f).Shine(0.03f);
        // The second number sets both height and width. A top of -9 fails the `< -9` test, so the
        // first entry is a stub 2 units tall and 16 wide, a hind paw; the two at -84 become
        // forelegs 30 wide.
        foreach (var (x, top) in new[] { (-28, -9), (42, -84), (6, -84) })
        {
            p.Fill(Line(x - 2, top, x, -11).Limb(top < -9 ? 30 : 16, 22) | Box(x - 14, -17, 34, 18, 9), fur.Lighter(0.1f))
                .With(Oval(x + 4, 0, 22, 13), fur.Lighter(0.55f)).Lines(Many(2, i => Line(x + i * 9, -7, x + i * 9, 2)), Wood, 1.6f).Shade(0.14f, 0.16f);
        }

        p.Part();
        // The frame lasts to the end of the method, so everything below is relative to the head's
        // centre.
        using var head = p.At(22, cub ? -134 : -152, d.Near(0, 7), cub ? 1.25f : 1);
        if (!cub)
        {
            // Fifteen locks at 24 degrees close the full 360. The inner ring is turned by 12, half
            // a step, so its locks fall between the outer ones.
            var locks = Many(15, i => Leaf(0, -16, 0, -88, 44, 5).Turned(i * 24));
            p.Fill(locks | Leaf(0, 20, 2, 108, 60), mane.Darker(0.12f)).With(locks.Scaled(0.84f).Turned(12), mane.Mix(Orange, 0.4f)).Shade(0.07f);
        }

        p.Part();
        p.Both(() => p.Fill(Circle(33, -34, 14), fur).With(Circle(33, -33, 7.5f), Bark));
        p.Fill("M0-42C30-42 44-22 42 2C40 26 20 44 0 44C-20 44-40 26-42 2C-44-22-30-42 0-42Z", fur.Lighter(0.1f)).With("M-7-16H7L12 12H-12Z", fur.Mix(Orange, 0.5f))
            .With(Oval(0, 35, 12, 9), Cream.Darker(0.08f)).With(Oval(12, 21, 15, 12).Mirrored(), Cream).Shade(0.08f, 0.18f);
        p.Both(() =>
        {
            p.Fill(Oval(19, -8, 8, 8.5f), Cream);
            p.Stroke("M0 16V24Q8 33 19 25M12-21q8-5 15 0", Bark, 2);
            p.Stroke("M22 17l24-4M23 21l23 3", Cream, 1.2f);
        });
        p.Eye(-18, -8, 5.6f);
        p.Eye(18, -8, 5.6f);
        p.Fill(Poly(-13, 7, 13, 7, 0, 20).Rounded(5), Bark.Darker());
    }
}
