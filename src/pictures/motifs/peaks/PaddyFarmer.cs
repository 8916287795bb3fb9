/*
 * Draws one of three farmers who share a coat and skin colour: pose 0 plants, 1 carries baskets,
 * and any other value bears the sheaf. Each branch paints its whole figure, legs before coat and
 * face before hat, so a change to one leaves the others alone.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A farmer in a straw hat: bent planting seedlings, carrying two baskets on a shoulder pole, or bearing a sheaf and sickle.</summary>
internal sealed class PaddyFarmer(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (coat, skin) = (d.Pick(PeakTouches.Indigo), d.Pick(Peach, Peach.Darker(0.12f), Wood.Lighter(0.35f)));
        p.Shadow(50);
        if (pose == 0)
        {
            p.Fill(Curve(-26, 0, -24, -36, -18, -66).Limb(13, 11) | Curve(4, 0, 2, -36, -2, -66).Limb(13, 11), coat.Darker(0.3f));
            // The torso is a thick limb from hip to shoulder at (46, -100), and the arm and head
            // start close to that end.
            p.Fill(Curve(-12, -64, 16, -88, 46, -100).Limb(40, 34), coat).Shade(0.2f);
            p.Fill(Curve(44, -96, 52, -66, 56, -30).Limb(10, 8), skin);
            p.Fill(Many(3, i => Leaf(48 + i * 8, -6, 46 + i * 12, -40, 5)), Lime);
            p.Face(66, -108, 17, skin);
            p.StrawHat(70, -114, 40);
        }
        else if (pose == 1)
        {
            p.Stroke(Line(-120, -150, 120, -150), Wood, 7);
            foreach (var x in new[] { -110f, 110f })
            {
                // Both ropes meet at y -150, the height of the pole, and end just inside the
                // basket's rim.
                p.Stroke(Line(x - 26, -70, x, -150, x + 26, -70), Bark, 2);
                // For x = 110 the rim spans 78 to 142 and the base 86 to 134.
                p.Wickerwork(Svg(FormattableString.Invariant($"M{x - 32}-72H{x + 32}L{x + 24}-20H{x - 24}Z")));
                p.Fill(Many(4, i => Circle(x - 18 + i * 12, -76, 9)), d.Pick(Green, Lime, Orange)).Model();
            }

            p.Fill(Box(-14, -80, 12, 80, 5) | Box(4, -80, 12, 80, 5), coat.Darker(0.3f));
            p.Fill(Box(-22, -150, 44, 76, 14), coat).Shade(0.2f);
            p.Face(0, -168, 18, skin);
            p.StrawHat(0, -176, 42);
        }
        else
        {
            p.Fill(Box(-16, -80, 13, 80, 5) | Box(4, -80, 13, 80, 5), coat.Darker(0.3f));
            p.Fill(Box(-24, -150, 48, 78, 14), coat).Shade(0.2f);
            // The stalks step 3 at the foot but 5 at the top, so the sheaf widens from 39 to 65.
            p.Fill(Many(14, i => Line(-70 + i * 3, -60, -40 + i * 5, -220).Thick(4)), Gold.Mix(Straw, 0.3f)).Lines(Line(-70, -120, -20, -130), Wood, 6);
            p.Fill(Many(12, i => Leaf(-42 + i * 5, -218, -52 + i * 7, -250, 5)), Gold);
            p.Stroke(Line(20, -120, 40, -80), skin, 12);
            // The sickle begins at (40, -80), exactly where the arm ends.
            p.Stroke(Svg("M40-80C60-90 76-70 64-54"), Steel, 5);
            p.Face(0, -168, 18, skin);
            p.StrawHat(0, -176, 42);
        }
    }
}
