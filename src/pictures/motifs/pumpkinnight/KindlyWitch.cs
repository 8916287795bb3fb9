/*
 * Dresses a witch from the feet up: legs and shoes, dress and apron, arms and ladle, then a tilted
 * frame for the head that stays open to the end. Within it back hair, face, fringe, features and
 * hat overlap in that order.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cheerful witch in a tall hat and striped stockings, a ladle raised in one hand.</summary>
internal sealed class KindlyWitch : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // The three colours are picked as one set, so dress, hair and band keep to the pairings
        // listed here.
        var (dress, hair, band) = d.Pick((NightTouches.Witchy, Orange, Lime), (Teal.Darker(0.1f), Red, Gold), (Plum, Gold.Darker(0.1f), Coral), (Navy, Brick.Lighter(0.2f), Mint));
        var skin = d.Pick(Peach, Peach.Lighter(0.2f), Wood.Lighter(0.2f), Bark.Lighter(0.25f));
        p.Shadow(64);
        foreach (var x in new[] { -16f, 16f })
        {
            // Stripes step 11 from y -56 and reach 1 past the stocking on either side, so no cream
            // shows at their ends.
            p.Fill(Box(x - 8, -60, 16, 56), Cream).With(Many(5, i => Box(x - 9, -56 + i * 11, 18, 5)), band.Darker(0.1f)).Round();
            p.Fill(Svg("M-10 0V-10H8Q22-10 24 0Z").Moved(x, 0), NightTouches.Pitch).With(Circle(x + 4, -6, 3), Gold);
        }

        p.Fill("M-22-178H22L58-48Q60-36 46-36H-46Q-60-36-58-48Z", dress).With(Svg("M-58-50Q0-30 58-50L60-36H-60Z"), dress.Darker(0.25f))
            .With(Many(6, i => Star(-36 + i * 14, -70 - i % 2 * 22, 6, 2.6f)), Gold).Lines("M0-170V-60", dress.Darker(0.2f), 2).Shade(0.16f).Shine(0.05f);
        p.Fill("M-20-80H22L26-40H-24Z", Cream.Mix(band, 0.3f)).With(Box(-24, -66, 50, 6), band).Shade(0.1f);
        p.Stroke("M20-160C40-150 54-170 62-196", dress, 20);
        p.Fill(Circle(64, -198, 10), skin);
        // The handle is painted after the hand at 64, -198 and passes over it.
        p.Fill("M58-204L70-300L78-300L72-204Z", Wood).Round();
        p.Fill(Oval(74, -306, 16, 10), Wood.Darker(0.1f)).Shade(0.3f);
        p.Stroke("M-20-160C-40-140-44-120-34-104", dress, 20);
        p.Fill(Circle(-32, -100, 10), skin);
        p.Fill(Box(-30, -184, 60, 14, 7), band);
        using var head = p.At(0, -214, d.Near(0, 8));
        p.Fill(Puff(-4, 6, 46, 34, 9, d), hair).Shade(0.2f);
        p.Fill(Oval(2, -2, 30, 32), skin).Shade(0.12f);
        p.Fill(Puff(-20, -16, 18, 16, 6, d), hair);
        p.Fill(Circle(-9, -2, 3.4f) | Circle(13, -2, 3.4f), Ink);
        p.Stroke("M-6 12q8 8 16 0", Brick, 2.4f);
        p.Fill(Leaf(2, -2, 10, 8, 5), skin.Darker(0.1f));
        p.PinkCheeks(2, 6, 6, 17);
        // The brim crosses the top of the hair and face, and the crown goes on after it to cover
        // the brim's middle.
        p.Fill("M-64-22Q-20-40 64-24Q30-14-64-22Z", NightTouches.Pitch).Shine(0.3f, 0.4f);
        p.Fill("M-30-28L6-132Q14-150 34-146Q20-140 16-128L30-30Z", NightTouches.Pitch).With(Box(-34, -44, 68, 14).Turned(-3), band).With(Box(-6, -46, 14, 16, 2), Gold).Shade(0.16f).Shine(0.06f, 0.5f);
    }
}
