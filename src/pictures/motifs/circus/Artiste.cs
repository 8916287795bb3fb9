/*
 * Paints a jointed performer from a hip point, a lean and four limbs, with the costume settling
 * colours, limb widths, clothes and headgear. Draw works from back to front: far arm, far and near
 * legs, body, head, whatever is held, and the near arm last. The limbs and the held item use the
 * caller's coordinates, while Body and Head draw in frames set at the hip and neck. A change of
 * Lean therefore moves the trunk, head and shoulder but leaves knees, elbows, hands and feet where
 * the caller put them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>
/// A circus performer, about 200 tall when standing. Each limb is the x and y of its joint, then of its end; a leg
/// ends at the ankle, 14 above the sole.
/// </summary>
/// <param name="Lean">How far the body tips from the hip, in degrees clockwise.</param>
internal sealed record Artiste(CircusCostume CircusCostume, SKPoint Hip, float Lean, float[] FarArm, float[] NearArm, float[] FarLeg, float[] NearLeg)
{
    /// <summary>How far the head turns from the body, in degrees.</summary>
    public float Nod { get; init; }

    /// <summary>The main colour of the costume; the dice choose one if it is not given.</summary>
    public Colour? Suit { get; init; }

    /// <summary>Whether the feet are bare of shoes, as on a wire or a horse's back.</summary>
    public bool Slippers { get; init; } = true;

    /// <param name="held">Draws what is held between the body and the near arm.</param>
    public void Draw(Pen p, Action? held = null)
    {
        var d = p.Dice;
        var skin = Stroller.Skin(d);
        // The switch, and the dice roll inside it, runs only when Suit is null. Red stands twice
        // under Tails, which weights the pick towards it.
        var suit = Suit ?? CircusCostume switch
        {
            CircusCostume.Tails => d.Pick(Red, Red, Coral.Darker(0.15f), Plum),
            CircusCostume.Motley => d.Pick(Gold, Azure, Lime, Pink, Orange, Violet.Lighter(0.2f)),
            CircusCostume.Stripes => d.Pick(Red, Navy, Forest),
            CircusCostume.Braid => d.Pick(Red, Navy, Teal.Darker(0.2f), Plum),
            CircusCostume.Shirtsleeves => d.Pick(Blue, Coral, Teal, Gold.Darker(0.1f), Green),
            _ => d.Pick(Pink, Violet, Teal, Azure, Coral, Gold, Mint.Darker(0.1f)),
        };
        var trim = d.Pick(Gold, Lemon, Cream, Gold);
        // This must follow the choice of suit, since Spangles may take a lighter shade of it for
        // the tights. Stripes uses the skin colour, which leaves the legs bare, and the width of
        // 27 makes Motley's trousers baggy.
        var (legWear, legWidth) = CircusCostume switch
        {
            CircusCostume.Tails => ((Colour)White, 17f),
            CircusCostume.Motley => (d.Pick(Blue, Red, Green, Violet, Coral), 27f),
            CircusCostume.Stripes => (skin, 20f),
            CircusCostume.Braid => (Navy.Darker(0.2f), 17f),
            CircusCostume.Shirtsleeves => (d.Pick(Bark, Navy, Slate, Ink), 17f),
            _ => (d.Pick(skin.Lighter(0.2f), Pink.Lighter(0.35f), White, suit.Lighter(0.3f)), 14f),
        };
        var (sleeve, armWidth) = CircusCostume switch
        {
            CircusCostume.Tails => (suit, 15f),
            CircusCostume.Motley => (suit.Darker(0.08f), 19f),
            CircusCostume.Stripes => (skin, 19f),
            CircusCostume.Braid => (suit, 14f),
            CircusCostume.Shirtsleeves => (Cream, 14f),
            _ => (skin, 11f),
        };
        var hands = CircusCostume is CircusCostume.Motley or CircusCostume.Tails ? White : skin;
        // Both arms start from this one point, 50 from the hip along the tipped body. For an
        // upright performer with the hip at (0, -84) it is (0, -134).
        var shoulder = Polar(Hip.X, Hip.Y, 50, Lean);

        // The far arm goes down before the legs and body so that they cover it, and its darker
        // sleeve sets it further back.
        Arm(FarArm, sleeve.Darker(0.18f));
        // Index 0 is the far leg, which is shaded and drawn first; the near leg then overlaps it
        // at full colour.
        foreach (var (i, leg) in new[] { FarLeg, NearLeg }.Index())
        {
            var shade = i == 0 ? 0.16f : 0;
            if (CircusCostume == CircusCostume.Tails)
            {
                p.Stroke(Line([Hip.X, Hip.Y, .. leg]), legWear.Darker(shade), legWidth);
                // The boot starts 45% of the way from knee to ankle and is 2 wider than the
                // breeches, so it hides them. With the knee at (-10, -46) and the ankle at (-12,
                // -14), its top is near (-10.9, -31.6).
                p.Stroke(Line(leg[0] + (leg[2] - leg[0]) * 0.45f, leg[1] + (leg[3] - leg[1]) * 0.45f, leg[2], leg[3]), Ink.Darker(shade), legWidth + 2);
            }
            else
            {
                p.Stroke(Line([Hip.X, Hip.Y, .. leg]), legWear.Darker(shade), legWidth);
            }

            if (CircusCostume == CircusCostume.Braid)
            {
                // The braid follows hip, knee and ankle 4 to the right, which keeps it inside the
                // trouser leg's half width of 8.5.
                p.Stroke(Line([Hip.X + 4, Hip.Y, leg[0] + 4, leg[1], leg[2] + 4, leg[3]]), Gold, 2.4f);
            }

            Foot(leg[2], leg[3], shade);
        }

        // Body and Head are written about their own origins, so the nested frames carry all the
        // tilting: Body's origin is the hip, and Head's lies 78 further up the leaning trunk.
        using (p.At(Hip.X, Hip.Y, Lean))
        {
            Body(p, suit, trim, skin);
            // This angle adds to the Lean of the frame around it, so taking off half of Lean keeps
            // the head more upright than the body. With Lean 24 and Nod 20 it is 8 here, and 32
            // from the vertical in all.
            using (p.At(1, -78, Nod - Lean * 0.5f))
            {
                Head(p, skin, suit, trim);
            }
        }

        // Both frames are closed by now, so the callback draws in the same coordinates as the
        // hands. Running it between the head and the near arm lets that arm reach over the item.
        held?.Invoke();
        Arm(NearArm, sleeve);

        // Joins shoulder, elbow and hand in one stroke, taking the shoulder, width and hand colour
        // from Draw. The hand comes last so that it covers the end of the sleeve.
        void Arm(float[] arm, Colour colour)
        {
            p.Stroke(Line([.. shoulder, .. arm]), colour, armWidth);
            if (CircusCostume == CircusCostume.Motley)
            {
                // Motley's cuff sits 80% of the way from elbow to hand; its radius of 10 just
                // exceeds the sleeve's half width of 9.5.
                p.Fill(Circle(arm[0] + (arm[2] - arm[0]) * 0.8f, arm[1] + (arm[3] - arm[1]) * 0.8f, 10), Cream);
            }

            p.Fill(Circle(arm[2], arm[3], CircusCostume == CircusCostume.Motley ? 10 : 7.5f), hands);
        }

        // Draws a shoe about the ankle, with the plain sole 14 below it, which is why a standing
        // leg ends at y = -14.
        void Foot(float x, float y, float shade)
        {
            if (CircusCostume == CircusCostume.Motley)
            {
                // The colour is rolled on each call, once per foot, so a clown's two shoes can
                // differ.
                p.Fill(Svg("M-14-4H10Q40-6 42 8Q42 16 30 16H-16Z").Moved(x, y), d.Pick(Red, Ink, Gold.Darker(0.2f)).Darker(shade)).Shine(0.2f);
            }
            else if (Slippers && CircusCostume == CircusCostume.Spangles)
            {
                // Slippers matters to Spangles alone; when it is false, they fall through to the
                // plain dark shoe below.
                p.Fill(Svg("M-8-3H6Q18-2 18 8Q16 14 4 13H-8Z").Moved(x, y), trim.Darker(shade));
            }
            else
            {
                p.Fill(Svg("M-10-3H9V3Q23 4 23 11V14H-10Z").Rounded(3).Moved(x, y), (CircusCostume == CircusCostume.Shirtsleeves ? Bark : Ink).Darker(shade)).With(Box(-12, 10, 40, 4).Moved(x, y), Ink.Darker());
            }
        }
    }

    /// <summary>
    /// Draws the trunk upwards from the hip at the origin to about -62, just under the head. It is
    /// painted after the legs, so coat tails, belts and skirts cover the tops of the thighs.
    /// </summary>
    private void Body(Pen p, Colour suit, Colour trim, Colour skin)
    {
        var d = p.Dice;
        switch (CircusCostume)
        {
            case CircusCostume.Tails:
                p.Fill("M-24 16C-30-30-22-60 0-62S28-30 24 2L30 40L10 8Z", suit).With(Poly(-4, -62, 6, -62, 10, 4, -6, 4), White)
                    .With(Box(-28, -8, 60, 9), Ink).With(Many(3, i => Circle(12, -44 + i * 14, 3)), Gold).Lines("M0-62L14-36M0-62L-10-36", trim, 3).Shade(0.2f);
                p.Fill(Poly(-8, -60, 8, -60, 0, -52), Ink);
                break;
            case CircusCostume.Motley:
                // Each dot rolls its own place and size, but the colour is picked once for all
                // nine.
                p.Fill(Puff(0, -28, 34, 40, 9, d), suit).With(Many(9, i => Circle(d.Between(-30, 30), d.Between(-62, 8), d.Between(4, 7))), d.Pick(Red, White, Blue, Gold))
                    .With(Many(3, i => Circle(4, -48 + i * 16, 4.5f)), White).Shade(0.18f);
                p.Fill(Puff(1, -62, 30, 11, 11, d), White).With(Many(6, i => Box(-30 + i * 11, -74, 5, 24)), d.Pick(Red, Blue, Gold).Alpha(0.7f));
                break;
            case CircusCostume.Stripes:
                p.Fill("M-30 12C-36-32-28-64 0-64S36-32 30 12Q0 18-30 12Z", skin).Shade(0.16f);
                // The suit goes over a bare torso, and its slanting top edge leaves one shoulder
                // uncovered. Here the suit colour paints the six bands, from -58 down to 7, and
                // the cloth itself is Cream.
                p.Fill("M-28 12C-32-16-28-40-20-52L18-62Q30-34 28 12Q0 18-28 12Z", Cream).With(Many(6, i => Box(-40, -58 + i * 13, 80, 6)), suit).Shade(0.18f);
                p.Fill(Box(-30, -4, 60, 10, 3), Ink).With(Box(-7, -5, 14, 12, 3), Gold);
                break;
            case CircusCostume.Braid:
                p.Fill("M-24 10C-26-34-21-62 0-62S26-34 24 10Q0 14-24 10Z", suit).With(Many(4, i => Box(-12, -50 + i * 13, 26, 3)), Gold)
                    .With(Box(-26, -4, 52, 8), Cream).Shade(0.2f);
                p.Fill(Box(-24, -64, 48, 7, 3), Gold);
                break;
            case CircusCostume.Shirtsleeves:
                p.Fill("M-24 10C-26-34-21-62 0-62S26-34 24 10Q0 14-24 10Z", suit).With(Box(-30, 0, 60, 16), Bark.Darker(0.2f))
                    .Lines("M-10-60L-12 4M12-60L12 4", Bark.Darker(0.3f), 4).Shade(0.2f);
                break;
            default:
                p.Fill("M-19 6C-24-30-20-60 0-62S24-30 19 6Q0 16-19 6Z", suit)
                    .With(Many(12, i => Circle(d.Between(-18, 18), d.Between(-56, 2), 1.8f)), trim.Lighter(0.3f))
                    .With(Poly(-24, 2, 0, -14, 24, 2, 24, 14, -24, 14), trim).Shade(0.2f);
                // About half of the Spangles performers get a skirt, laid over the trim at the
                // hips.
                if (d.Chance(0.5f))
                {
                    p.Fill(Svg("M-20-2Q0 12 20-2L28 20Q0 30-28 20Z"), suit.Lighter(0.25f)).With(Many(5, i => Box(-28 + i * 12, 4, 5, 26)), trim.Alpha(0.6f));
                }

                break;
        }
    }

    /// <summary>
    /// Draws the head about its centre, with the eyes at x = 6 and 15 and the nose at 19, so the
    /// performer looks to the right. Wig or bun comes before the face, and hats and the other hair
    /// after it.
    /// </summary>
    private void Head(Pen p, Colour skin, Colour suit, Colour trim)
    {
        var d = p.Dice;
        var hair = d.Pick(Bark, Ink, Bark.Darker(), Brick, Gold.Darker(0.1f));
        var face = CircusCostume == CircusCostume.Motley ? White : skin;
        if (CircusCostume == CircusCostume.Motley)
        {
            var wig = d.Pick(Orange, Red, Azure, Lime.Darker(0.1f));
            p.Fill(Puff(-18, -4, 17, 15, 6, d) | Puff(18, -6, 12, 13, 6, d), wig).Model();
        }
        else if (CircusCostume == CircusCostume.Spangles && d.Chance(0.5f))
        {
            // Drawn before the face, which has a radius of 20, so that only the outer part of the
            // bun shows behind the head.
            p.Fill(Circle(-17, -12, 11), hair).Shine(0.15f);
        }

        p.Fill(Circle(0, 0, 20) | Circle(19, 3, 3.5f), face).With(Circle(5, 8, 4.5f), Coral.Alpha(0.45f));
        if (CircusCostume == CircusCostume.Motley)
        {
            p.Fill(Svg("M2 8Q12 20 22 8Q20 16 12 17Q4 16 2 8Z"), Red);
            p.Fill(Leaf(6, -5, 6, 6, 3) | Leaf(15, -5, 15, 6, 3), Blue.Alpha(0.7f));
        }
        else
        {
            p.Stroke("M8 11q4 3 8 0", Bark.Darker(), 1.5f);
        }

        p.Fill(Circle(6, 0, 2.2f) | Circle(15, 0, 2), Ink.Darker());
        switch (CircusCostume)
        {
            case CircusCostume.Tails:
                p.Fill("M-15 13C-28-2-18-20 0-19Q-4-8-8 0Z", hair);
                p.Fill(Svg("M4 9Q12 4 20 9Q28 6 30 0Q28 14 20 12Q12 16 4 9Z"), hair.Darker(0.1f));
                p.Fill(Oval(1, -15, 29, 5) | Box(-17, -58, 34, 44, 3), Ink).With(Box(-17, -24, 34, 8), suit).Shine(0.12f);
                break;
            case CircusCostume.Motley:
                p.Fill(Circle(21, 4, 7), Red).Model();
                // The union binds tighter than the conditional, so the choice is between a cone
                // and a whole brimmed hat, not a cone with a crown added.
                p.Fill(d.Chance() ? Poly(-12, -16, 4, -52, 14, -14) : Oval(2, -20, 16, 5) | Box(-9, -36, 20, 16, 4), d.Pick(Violet, Green, Ink, Teal))
                    .With(Circle(4, -50, 5), Gold).Shade(0.2f);
                break;
            case CircusCostume.Stripes:
                p.Fill(Svg("M2 11Q12 4 20 10Q32 8 34-2Q36 16 20 14Q12 18 2 11Z"), Ink);
                p.Fill("M-17 12C-24 6-22-6-16-12Q-10-4-12 8Z", Ink.Lighter(0.1f));
                break;
            case CircusCostume.Braid:
                p.Fill("M-15 13C-28-2-18-20 0-19Q-4-8-8 0Z", hair);
                // The shako takes the suit colour, so a caller's Suit recolours the hat along with
                // the tunic.
                p.Fill(Poly(-20, -10, -16, -42, 18, -42, 22, -10), suit).With(Box(-22, -16, 46, 6), Gold).Shade(0.18f);
                p.Fill(Svg("M16-12H34Q30-4 16-6Z"), Ink);
                p.Fill(Leaf(-8, -40, -10, -62, 5), White);
                break;
            case CircusCostume.Shirtsleeves:
                p.Fill("M-15 15C-32-4-18-25 2-23Q18-22 20-7Q4-6-3-13Q-3-2-10 1Z", hair);
                p.Fill(Svg("M-21-9C-22-32 16-32 19-16L32-11Z"), d.Pick(Slate, Bark, Navy, Forest)).Shine(0.15f);
                break;
            default:
                p.Fill("M-15 15C-32-4-18-25 2-23Q18-22 20-7Q4-6-3-13Q-3-2-10 1Z", hair);
                p.Fill(Box(-20, -16, 38, 5, 2).Turned(-8), trim);
                p.Fill(Svg("M-8-18C-30-30-34-52-22-66C-20-50-10-36-2-20Z"), d.Pick(White, Pink, suit.Lighter(0.3f))).Shade(0.25f);
                p.Fill(Poly(-14, -17, -10, -27, -4, -19, 2, -29, 6, -19), trim).With(Circle(-4, -22, 2.4f), Coral);
                break;
        }
    }
}
