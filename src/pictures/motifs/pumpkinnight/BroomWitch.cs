/*
 * Builds the rider in layers from far to near: broom, streaming cloak and scarf, legs, dress and
 * arm, head, and last the cat. One tilted frame holds the whole flight, and the head and cat open
 * frames of their own inside it, so their coordinates are local. Colours are drawn before anything
 * is painted, and the later parts reuse them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A witch riding her broom across the sky, cloak and hat flying, with her cat perched behind; the origin is her middle.</summary>
internal sealed class BroomWitch : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // The four colours are picked as one tuple, so a dress is never paired with the cloak,
        // hair or band of another set.
        var (dress, cloak, hair, band) = d.Pick((NightTouches.Witchy, Teal.Darker(0.2f), Orange, Lime), (Teal.Darker(0.1f), Plum, Red, Gold), (Plum, Navy, Gold.Darker(0.1f), Coral), (Forest, Brick, Lemon.Darker(0.2f), Orange));
        var skin = d.Pick(Peach, Peach.Lighter(0.2f), Wood.Lighter(0.2f), Bark.Lighter(0.25f));
        // This frame stays open until Draw returns, so the cat and broom tilt with the witch.
        using var flight = p.At(0, 0, -10);

        // The seven bristle lines fan from 12 units tall at the binding to 48 at the tips.
        p.Fill("M-60-10L-118-30Q-134-6-118 26L-60 10Z", NightTouches.Straw.Mix(Wood, 0.2f)).Lines(Many(7, i => Line(-62, -6 + i * 2, -128, -24 + i * 8)), Wood.Darker(0.1f), 2).Shade(0.16f);
        p.Fill(Box(-70, -12, 14, 24, 5), band).Shade(0.3f);
        p.Fill(Box(-62, -5, 186, 10, 5) | Circle(124, 0, 8), Wood).Round();
        p.Part();

        // The cloak and the scarf stream out behind her.
        p.Fill("M4-92C-30-96-70-80-110-44C-92-46-84-34-70-38C-60-26-46-30-34-22C-20-24-10-30 0-40Z", cloak).With(Svg("M-110-44C-70-70-30-84 4-92L0-80C-40-70-70-56-110-44Z"), cloak.Lighter(0.2f)).Shade(0.14f);
        p.Fill("M10-96C-20-104-50-100-76-112C-60-94-70-88-80-80C-50-84-20-84 12-84Z", band).Shade(0.2f);

        // Her legs dangle ahead of the broom, in striped stockings.
        p.Fill(Curve(26, -4, 44, 20, 52, 46).Limb(18, 15, 13), Cream).With(Many(6, i => Box(20, 2 + i * 8, 50, 4).Turned(-30, 40, 20)), band.Darker(0.1f));
        p.Fill(Curve(2, -2, 14, 24, 18, 50).Limb(18, 15, 13), Cream).With(Many(6, i => Box(-6, 6 + i * 8, 40, 4).Turned(-20, 12, 26)), band.Darker(0.1f));
        p.Fill("M10 46Q26 40 34 54Q24 62 8 58ZM44 42Q60 36 70 50Q58 58 42 54Z", NightTouches.Pitch).Shine(0.3f);
        // The stars alternate between y -30 and -44, because i % 2 is taken before the
        // multiplication.
        p.Fill("M-30-6Q-20-64 20-72Q44-60 48-4Q10 8-30-6Z", dress).With(Many(4, i => Star(-16 + i * 16, -30 - i % 2 * 14, 5, 2.2f)), Gold).Shade(0.16f).Shine(0.05f);
        p.Stroke("M24-70Q56-58 76-10", dress, 15);
        p.Fill(Circle(78, -6, 8), skin);

        // Hair, face and hat share one random tilt. The long hair is painted before the face and
        // the hat after it, so both overlap correctly.
        using (p.At(24, -100, d.Near(0, 6)))
        {
            p.Fill("M-10-8C-40-14-60-4-82 6C-66 8-62 16-72 24C-50 16-30 16-8 12Z", hair).Shade(0.2f);
            p.Fill(Oval(6, 0, 21, 22), skin).Shade(0.12f);
            p.Fill(Puff(-8, -10, 14, 12, 6, d), hair);
            p.Fill(Circle(12, -2, 2.8f), Ink);
            p.Stroke("M8 9q7 5 13-2", Brick, 2);
            p.Fill(Leaf(18, -2, 28, 6, 4), skin.Darker(0.1f));
            p.PinkCheeks(8, 5, 5, 9);
            p.Fill("M-34-18Q6-34 44-14Q6-8-34-18Z", NightTouches.Pitch).Shine(0.3f, 0.4f);
            p.Fill("M-12-20L-46-98Q-60-112-76-104Q-60-100-54-90L22-22Z", NightTouches.Pitch).With(Svg("M-16-18L-26-38L24-30L24-22Z"), band).Shade(0.16f).Shine(0.06f, 0.5f);
        }

        p.Part();
        using (p.At(-40, -6))
        {
            var fur = NightTouches.Pitch.Darker(0.1f);
            p.Stroke("M-10-10C-34-14-40-40-28-58", fur, 7);
            p.Fill("M-14 0C-20-20-14-38 0-40C14-38 20-20 14 0Z", fur).Shine(0.1f, 0.4f);
            // The head frame nests in the cat's frame and closes with the block.
            using var head = p.At(2, -48);
            p.Both(() => p.Fill(Poly(4, -8, 16, -24, 18, -2), fur));
            p.Fill(Oval(0, 0, 17, 14), fur).Shine(0.1f, 0.4f);
            p.CatEyes(0, -1, 4.5f, 7, Lemon);
        }
    }
}
