/*
 * Paints a walking figure and whatever it carries, from the back forward: legs, far arm, clothes,
 * near arm, scarf, load, head. Above the legs, coordinates count from the hip in a frame that also
 * scales a child down. Whether the far arm is raised is settled before it is drawn, and Hold then
 * places its objects at the matching hand. Head and Skin are shared with other figures, which must
 * first move the origin to the middle of the head.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Someone out for the day. A thing held aloft adds a quarter or so to the height.</summary>
internal sealed class Stroller(Carrying load = Carrying.Nothing, bool child = false) : Motif
{
    /// <summary>A head of radius 20 about the origin, with its hair and perhaps a hat.</summary>
    public static void Head(Pen p, Colour skin, bool longHair, Colour hat)
    {
        var (d, hair) = (p.Dice, p.Dice.Pick(Bark, Ink, Bark.Darker(), Brick, Gold.Darker(0.1f)));
        if (longHair)
        {
            // Long hair goes before the face, so that it falls behind it.
            p.Fill(d.Pick(Svg("M-20-6C-30 14-32 26-22 30Q-6 34 2 22Z"), Circle(-20, -14, 11), Leaf(-16, -12, -36, 22, 20, 6)), hair);
        }

        p.Fill(Circle(0, 0, 20) | Circle(19, 3, 3.5f), skin).With(Circle(4, 8, 4.5f), Coral.Alpha(0.45f)).Lines("M9 11q3 2 6 0", Bark.Darker(), 1.3f);
        p.Fill("M-15 15C-32-4-18-25 2-23Q18-22 20-7Q4-6-3-13Q-3-2-10 1Z", hair);
        p.Fill(Circle(6, 0, 2.1f) | Circle(15, 0, 1.9f), Ink.Darker());
        // Only 0 and 1 bring a hat; other rolls leave the head bare.
        switch (d.Count(0, 3))
        {
            case 0:
                // Brim, crown and band overlap the hair, so the hat has to follow it. The colour
                // of the straw hat's band still comes from the caller.
                p.Fill(Oval(0, -14, 31, 5).Turned(-6) | Arch(-17, -36, 32, 22), longHair ? Straw : hat.Darker()).With(Box(-19, -23, 34, 5).Turned(-6), hat);
                break;
            case 1:
                p.Fill(longHair ? Oval(-4, -19, 22, 9).Turned(-10) : Svg("M-21-9C-22-32 16-32 19-16L32-11Z"), hat).Shine(0.15f);
                break;
        }
    }

    public static Colour Skin(Dice dice) => dice.Pick<Colour>(0xF8C9A0, 0xF2B48C, 0xD99A6C, 0xA96E4A);

    public override void Draw(Pen p)
    {
        var (d, (coat, trim, extra)) = (p.Dice, p.Paints());
        // The hip height sets the length of the legs, and stride is how far either foot lands from
        // the middle.
        var (skin, skirt, stride, hip) = (Skin(d), d.Chance(), d.Between(8, 22), child ? -48 : -76);
        var legs = skirt ? skin.Darker(0.1f) : d.Pick(Navy, Ink, Bark, Slate);
        p.Shadow(40);
        // The left leg is drawn first and darker, as the far one. A skirt gives thin legs in skin
        // colour; otherwise they are thick trousers.
        foreach (var side in new[] { -1, 1 })
        {
            p.Stroke(Curve(side * 7, hip, side * stride * 0.6f + 3, hip / 2, side * stride, -9), legs.Darker(side < 0 ? 0.18f : 0), skirt ? 10 : 15);
            p.Fill(Svg("M-8 1V-9H4Q17-8 17 1Z").Moved(side * stride, 0), skirt ? trim.Darker() : Ink.Darker());
        }

        // Scales about the hip, so the body shrinks for a child without leaving the legs.
        using var body = p.At(0, hip, 0, child ? 0.8f : 1);
        // A basket or suitcase keeps the arm down and other loads lift it. With empty hands the
        // dice decide, and only then are they rolled.
        var raised = load is not (Carrying.Basket or Carrying.Suitcase) && (load != Carrying.Nothing || d.Chance());
        // Drawn before the clothes, so the shoulder goes behind them. The hand ends at (45, -67)
        // raised or (33, -11) lowered; Hold's coordinates rely on both.
        Arm(Curve(8, -54, raised ? 30 : 20, raised ? -44 : -32, raised ? 44 : 32, raised ? -64 : -14), raised ? 45 : 33, raised ? -67 : -11, coat.Darker(0.2f));
        var clothes = p.Fill(skirt ? "M-13-64Q0-69 13-64Q21-50 16-30Q32-4 36 26Q0 36-36 26Q-32-4-16-30Q-21-50-13-64Z" : "M-13-64Q0-69 13-64C24-54 23-20 24 10Q0 16-24 10C-23-20-24-54-13-64Z", coat);
        if (skirt)
        {
            // Dots fall in three rows of four with the middle row shifted by 8: i = 5 lands at x =
            // -4, y = 3.
            clothes.With(d.Chance() ? Many(12, i => Circle(i % 4 * 16 - 28 + i / 4 % 2 * 8, i / 4 * 15 - 12, 2.8f)) : Box(-40, 14, 80, 6), Cream).With(Box(-20, -34, 40, 7), trim);
        }
        else
        {
            clothes.With(d.Chance() ? Many(5, i => Box(-30, i * 13 - 52, 60, 5)) : Poly(4, -68, 14, -68, 17, 16, 7, 16), Cream);
        }

        clothes.Shade(0.2f);
        Arm(Curve(-9, -55, -20, -34, -21, -12), -21, -7, coat.Darker(0.12f));
        p.Stroke("M-10-66Q0-60 11-66", trim, 8);
        Hold(p, extra);
        // The child's larger factor offsets the body's: 1.3 * 0.8 is 1.04 against 1.05, so a small
        // body carries a head of nearly full size.
        using var neck = p.At(2, child ? -92 : -87, d.Near(-3, 6), child ? 1.3f : 1.05f);
        Head(p, skin, skirt, trim);

        void Arm(Shape sleeve, float x, float y, Colour cloth)
        {
            p.Fill(Circle(x, y, 6.5f), skin);
            // Moves the sleeve back from the hand, down by 3 when raised and up by 2 when hanging,
            // so that the hand shows.
            p.Stroke(sleeve.Moved(0, raised && x > 0 ? 3 : -2), cloth, 11);
        }
    }

    /// <summary>
    /// Runs in the body's frame, after both arms, so loads cover the hands. Nothing matches no case
    /// and draws nothing.
    /// </summary>
    private void Hold(Pen p, Colour paint)
    {
        switch (load)
        {
            case Carrying.Basket:
                p.Stroke("M36 8L56-20", Gold.Darker(0.1f), 9);
                // The greenery goes in before the basket, which then covers its lower half.
                p.Greenery(28, 6, 15, 10, paint);
                p.Stroke("M16 10Q33-30 52 10", Bark, 3);
                p.Fill(Poly(11, 8, 57, 8, 51, 34, 17, 34).Rounded(5), Wood).Lines("M10 17H60M10 26H60", Straw, 2).Shade();
                break;
            case Carrying.Suitcase:
                p.Stroke("M25 2V-9H41V2", Bark, 3.5f);
                p.Fill(Box(6, 0, 56, 40, 6), paint).Lines("M18 0V40M50 0V40", Bark, 4).With(Circle(34, 20, 6), Cream).Shade(0.14f);
                break;
            case Carrying.Umbrella:
                p.Stroke("M47-58L26-160", Ink, 3);
                // The canopy tilts by -12 degrees in a frame of its own, closed before the head is
                // drawn.
                using (p.At(32, -128, -12))
                {
                    p.Fill("M-60 4C-54-46 54-46 60 4Q45-6 30 4Q15-6 0 4Q-15-6-30 4Q-45-6-60 4Z", paint).With("M0-34Q-26-24-30 6H0ZM0-34Q26-24 30 6H70V-34Z", Cream.Alpha(0.35f)).Shade(0.15f);
                }

                break;
            case Carrying.Balloon:
                p.Stroke("M45-67Q56-92 52-122", Cream, 2);
                p.Fill(Oval(52, -150, 25, 29) | Poly(52, -126, 57, -116, 47, -116), paint).Shade().With(Oval(43, -160, 5, 8), White.Alpha(0.6f));
                break;
            case Carrying.Candyfloss:
                p.Stroke("M45-60L54-96", Cream, 4);
                p.Fill(Puff(57, -112, 22, 27, 8, p.Dice), Pink.Lighter(0.15f)).Model();
                break;
            case Carrying.Flag:
                p.Streamer(45, -60, Green, 2.2f);
                break;
        }
    }
}
