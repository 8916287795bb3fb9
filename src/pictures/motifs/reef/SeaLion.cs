/*
 * Draws a sea lion in one of three poses. Draw rolls the fur colour, derives the light and dark
 * tones from it, then hands over to Swim or Lounge and returns, or paints the sitting pose itself.
 * Swimming is tested first, so it wins when both flags are set. Sitting and swimming share Head,
 * while Lounge paints its own simpler head with a closed eye.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A sea lion, sitting up on its flippers to bark, sprawled asleep, or swimming like a torpedo.</summary>
internal sealed class SeaLion(bool swimming = false, bool lounging = false) : Motif
{
    public override Movement Movement => swimming ? Movement.Glide : Movement.Still;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var fur = d.Pick<Colour>(0x9A6A44, 0xB8864E, 0x7E5A46, 0xA87A58);
        var (light, dark) = (fur.Mix(Cream, 0.4f), fur.Darker(0.3f));
        if (swimming)
        {
            Swim(p, fur, light, dark);
            return;
        }

        if (lounging)
        {
            Lounge(p, fur, light, dark);
            return;
        }

        p.Shadow(110);
        p.Fill("M-70-6L-128-2Q-122-22-100-28L-66-26Z", dark);
        var body = Svg("M-100 0C-104-20-86-36-60-48C-30-62-4-84 12-112C24-134 40-156 60-162C80-168 96-156 96-140C96-126 84-116 74-108C62-96 58-70 58-40C58-20 54-8 50 0Z");
        // Subtracting a copy of the body shifted left and down leaves a strip along its right and
        // upper edges, which becomes the pale chest. The strip follows the outline when the path
        // changes.
        p.Fill(body, Down(fur.Lighter(0.1f), fur, fur.Darker(0.1f))).With(body - body.Moved(-16, 6), light.Alpha(0.85f))
            .Lines("M-40-50Q-30-34-44-16M-8-80Q2-62-10-44", dark.Alpha(0.4f), 3).Shade(0.16f).Shine(0.05f);
        p.Fill("M40-52C56-38 76-18 102-2Q66 6 34 2C32-20 34-38 40-52Z", dark).Shade(0.2f);
        Head(p, 72, -150, fur, light, dark, barking: d.Chance(0.6f));
    }

    private static void Swim(Pen p, Colour fur, Colour light, Colour dark)
    {
        p.Fill("M-96-6L-146-30Q-150-10-136 0Q-152 14-146 30L-96 8Z", dark);
        p.Fill("M-30 10C-10 30 0 54-16 74Q-26 60-40 18Z", dark);
        p.Fill("M-104 0C-90-22-40-38 10-38C50-38 74-30 92-20C104-12 104 10 90 18C70 30 40 34 0 32C-50 30-90 18-104 0Z", Down(fur.Lighter(0.1f), fur))
            .With("M-100 6C-60 20 0 26 50 22C80 20 96 14 104 6V40H-100Z", light.Alpha(0.85f)).Shade(0.12f).Shine(0.05f);
        p.Fill("M20 14C40 30 50 56 40 76Q28 60 4 22Z", dark.Lighter(0.1f)).Shade(0.2f);
        // The shifted frame puts the head's centre at (96, -10), over the front of the body. It
        // ends before the bubbles, whose position is in the pose's own coordinates.
        using (p.At(36, 4))
        {
            Head(p, 60, -14, fur, light, dark, barking: false);
        }

        p.Breath(120, -30, 3.6f);
    }

    private static void Lounge(Pen p, Colour fur, Colour light, Colour dark)
    {
        p.Shadow(120);
        p.Fill("M-100-8L-140-24Q-140-6-130 0Z", dark);
        var body = Svg("M-106-4C-100-30-60-42-10-44C30-46 60-52 80-44C100-36 108-18 100-6C96 0 80 2 60 2H-90C-104 2-106 0-106-4Z");
        // Here the subtracted copy is moved up, so the pale strip falls along the underside as a
        // belly.
        p.Fill(body, Down(fur.Lighter(0.1f), fur)).With(body - body.Moved(0, -10), light.Alpha(0.7f)).Lines("M-60-38Q-50-22-60-6M-20-42Q-10-24-20-6", dark.Alpha(0.35f), 3).Shade(0.12f).Shine(0.05f);
        p.Fill("M30-4C40 0 60 2 80 2Q60 8 24 6Z", dark);
        p.Fill(Circle(92, -30, 24), fur).Shade(0.16f).Shine(0.06f);
        p.Fill(Oval(116, -22, 16, 11), light);
        p.Fill(Oval(128, -26, 5, 4), Ink);
        p.Stroke("M88-36Q94-32 100-36", Ink, 2.6f);
        p.Breath(120, -56, 3);
    }

    /// <summary>
    /// The point (x, y) is the centre of the skull, and ear, muzzle, nose, whiskers and eye are
    /// offsets from it, so a pose places the whole head with two numbers. The head faces right;
    /// only the muzzle depends on barking.
    /// </summary>
    private static void Head(Pen p, float x, float y, Colour fur, Colour light, Colour dark, bool barking)
    {
        p.Fill(Circle(x, y, 26), fur).Shade(0.16f).Shine(0.06f);
        p.Fill(Leaf(x - 22, y - 10, x - 30, y - 18, 4), dark);
        if (barking)
        {
            // Both paths are written around the origin and moved by the same offset, so the two
            // offsets must change together.
            p.Fill(Svg("M0-6C10-10 26-10 34-4L22 0L34 6C26 12 10 12 0 8Z").Moved(x + 20, y + 2), light).With(Svg("M22 0L34-4V6Z").Moved(x + 20, y + 2), Red.Darker(0.2f));
        }
        else
        {
            p.Fill(Oval(x + 30, y + 2, 18, 12), light);
        }

        p.Fill(Oval(x + 44, y - 4, 5, 4), Ink);
        p.Stroke(Svg("M0 0L18-4M0 4L18 6").Moved(x + 36, y + 4), light.Lighter(0.3f), 1.2f);
        p.Eye(x + 10, y - 8, 5);
    }
}
