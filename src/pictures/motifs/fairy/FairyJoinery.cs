/*
 * Extends the pen with fittings that motifs share. Door and chimney move the frame to the given
 * point and drop it again on return, while the cap draws in the caller's current frame. Door and
 * cap also roll the pen's dice, so adding a call shifts the rolls that come after it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>What all the little folk's homes have.</summary>
internal static class FairyJoinery
{
    /// <summary>
    /// The point given is the middle of the threshold; at scale 1 the frame is 42 wide and 56 high
    /// above it.
    /// </summary>
    public static void Door(this Pen p, float x, float y, float scale = 1)
    {
        using var sill = p.At(x, y, scale: scale);
        p.Fill(Arch(-21, -56, 42, 56), Bark);
        p.Fill(Arch(-17, -52, 34, 52), p.Dice.Pick(Teal, Blue, Red, Gold)).Lines("M-6-52V0M6-52V0", Ink.Alpha(0.25f), 1.2f).Lines("M-17-34h9M-17-12h9", Ink, 2.5f).With(Circle(11, -22, 2.6f), Cream).Shade(0.12f);
    }

    public static void Chimney(this Pen p, float x, float y)
    {
        using var foot = p.At(x, y);
        p.Stroke("M0 0V-16l-6-10v-8", Slate, 9);
        p.Fill(Poly(-17, -32, -6, -45, 5, -32), Ink);
        using (p.Finale())
        {
            // The squared term bends the smoke as it rises and swells: x is -4, -1, 8 at heights
            // -53, -66, -79, with radii 4, 6, 8.
            p.Fill(Many(3, i => Circle(i * i * 3 - 4, -53 - i * 13, 4 + i * 2)), Cream.Alpha(0.45f));
        }
    }

    /// <summary>A domed, pointed or flat cap with gills and spots, about 200 across, whose rim is level with the origin.</summary>
    public static void MushroomCap(this Pen p, Colour colour)
    {
        var d = p.Dice;
        p.Fill(Oval(0, 0, 94, 15), Straw).Lines(Many(15, i => Line(0, -12, i * 18 - 126, 20)), Wood, 1.2f);
        // The spots form three rows of four, the middle row shifted by 24, with height and size
        // varied by the dice.
        p.Fill(Svg(d.Pick("M-100 0C-104-124 104-124 100 0Q0-14-100 0Z", "M-100 2C-60-30-40-120 8-128C44-110 56-34 100 2Q0-16-100 2Z", "M-108 0C-90-92 90-92 108 0Q0-14-108 0Z")), Down(colour.Lighter(0.15f), colour))
            .With(Many(12, i => Oval(i % 4 * 48 - 84 + i / 4 % 2 * 24, d.Near(-24 - i / 4 * 32, 6), d.Between(7, 13), d.Between(6, 9))), Cream).Shade(0.14f).Shine(0.04f);
    }
}
