/*
 * Draws one figure in two poses chosen by the constructor flag, which sets the movement, the
 * shadow, the origin, both legs and one arm. The local function Limb paints every arm and leg from
 * a bone, so the poses differ in bones and not in painting code. Legs, pack and arms come before
 * the torso, which covers their roots, and the helmet goes on last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An astronaut who waves, afloat or with both boots on the ground.</summary>
internal sealed class Astronaut(bool afloat = false) : Motif
{
    public override Movement Movement => afloat ? Movement.Glide : Movement.Still;

    public override void Draw(Pen p)
    {
        var (suit, trim) = p.Dice.Pick((White, Coral), (Orange, White), (White, Teal), (Gold, Coral));
        if (!afloat)
        {
            p.Shadow(56);
        }

        // Standing, the origin rises 92 units, so legs ending at y = 76 stop 16 above the ground
        // and leave room for the boots. The shift lasts until Draw returns.
        using var middle = p.At(0, afloat ? 0 : -92);
        Limb(afloat ? new(-12, 20, -26, 50, -52, 68) : new(-13, 20, -18, 50, -20, 76), 29, Box(-6, -22, 22, 37, 9));
        Limb(afloat ? new(12, 20, 34, 42, 26, 74) : new(13, 20, 19, 50, 20, 76), 29, Box(-6, -22, 22, 37, 9));
        p.Part();
        p.Fill(Box(-46, -50, 62, 72, 12), Slate).With(Box(-46, -30, 20, 9), trim).Model();
        Limb(afloat ? new(-22, -26, -48, -10, -72, -14) : new(-22, -26, -42, -8, -46, 14), 22, Oval(5, 0, 13, 11) | Oval(2, 11, 5, 7));
        // The waving arm has one bone for both poses.
        Limb(new(22, -26, 50, -30, 66, -56), 22, Oval(5, 0, 13, 11) | Oval(2, -11, 5, 7));
        p.Fill(Box(-30, -44, 60, 76, 20), suit).With(Box(-32, 14, 64, 9), trim).With(Box(-6, 13, 13, 11, 2), Slate).Shade(0.16f);
        p.Stroke("M-12-4C-26 10-40 2-36-14", Azure, 4);
        p.Fill(Box(-15, -24, 36, 26, 5), Navy).With(Box(-10, -20, 26, 8, 2), Mint).With(Circle(-7, -5, 3), Coral).With(Circle(3, -5, 3), Lemon).With(Circle(13, -5, 3), Azure);
        p.Part();
        p.Fill(Box(-24, -46, 48, 12, 6), trim).Shade();
        p.Fill(Box(-42, -84, 84, 24, 7), trim).Shade();
        p.Fill(Oval(0, -74, 38, 35), White).Shade(0.12f);
        p.Fill(Box(-25, -96, 57, 46, 22), Gold);
        p.Fill(Box(-22, -93, 51, 40, 19), Down(Ink, Violet.Darker(0.2f))).With(Circle(16, -32, 32), Azure.Alpha(0.75f))
            .Lines("M-15-74Q-14-85-2-87", White, 3.4f).With(Star(16, -80, 5, 1.4f, 4) | Circle(7, -72, 1.2f), Cream);

        // Uses the pen, suit and trim of the enclosing Draw. Positions along the bone are
        // fractions: creases at 0.4, 0.5 and 0.6, the cuff at 0.8 and the boot or glove at 1.
        void Limb(Backbone bone, float width, Shape end)
        {
            p.Fill(bone.Flesh(width, width - 3), suit).With(Many(3, i => bone.Carry(Box(0, -20, 1.2f, 40), 0.4f + i * 0.1f)), Slate.Alpha(0.5f)).With(bone.Carry(Box(-3, -20, 7, 40), 0.8f), trim).Shade(0.14f);
            p.Fill(bone.Carry(end, 1), Steel).Model();
        }
    }
}
