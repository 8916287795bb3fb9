/*
 * Draws a feathered predator facing right, working from the far leg through body, plumes and near
 * leg to the arm, mouth and head; the far leg is darker for depth.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A shaggy, feathered tyrant striding through the snow, head low and plumes fluffed against the cold.</summary>
internal sealed class FrostTyrant : Motif
{
    public override void Draw(Pen p)
    {
        var (coat, mane) = p.Dice.Pick<(Colour, Colour)>((0xC8643E, Cream), (0x8C6AB8, 0xF2D27A), (0x4E8FA8, 0xF4E2C8));
        // Runs from the neck to the tail tip, so the fractions given to Carry count from the neck;
        // reversing the points would also need the widths and feather places reversed.
        var back = new Backbone(80, -118, 40, -120, 0, -116, -50, -104, -110, -86, -170, -60);
        p.Shadow(110);
        // The scope sets both place and scale for the leg, which is why the leg itself is drawn at
        // 0.
        using (p.At(-10, 0, 0, 1.35f))
        {
            p.Drumstick(0, coat.Darker(0.3f));
        }

        p.Fill(back.Flesh(46, 70, 74, 56, 30, 6), coat)
            .With(new Backbone(60, -96, 10, -82, -50, -78, -120, -70).Flesh(20, 22, 14, 4), mane)
            .With(Many(14, i => back.Carry(Leaf(0, 0, -18, -20, 9, 4), 0.05f + i * 0.066f)), coat.Lighter(0.25f))
            .With(p.Dapples(-100, -130, 130, 30), coat.Darker(0.2f)).Shade(0.06f, 0.16f).Shine(0.03f);
        // Plumes are longest at the fifth, 30 high, and shrink to 20.4 at the neck end and 18 at
        // the tail end.
        p.Fill(Many(10, i => back.Carry(Leaf(0, 0, -10, -30 + Math.Abs(i - 4) * 2.4f, 8, 3), 0.08f + i * 0.08f)), mane.Mix(coat, 0.3f));
        p.Part();
        using (p.At(26, 0, 0, 1.35f))
        {
            p.Drumstick(0, coat.Darker(0.1f));
        }

        p.Fill(Many(3, i => Leaf(56, -92, 60 + i * 8, -62 + i * 2, 7)), mane);
        p.Part();
        // Dark mouth and teeth go before the head, whose outline leaves a notch here for them to
        // show through.
        p.Fill("M76-130L144-118L138-100L84-104Z", Plum.Darker(0.35f)).With(Many(5, i => Poly(0, -122, 4, -112, 8, -121).Moved(96 + i * 8.4f, i * 1.4f)), White);
        p.Fill("M60-130C56-164 96-176 118-158C140-154 156-142 152-126Q146-118 134-120L90-122Q84-112 100-104Q120-104 134-100Q126-88 108-88C80-88 62-104 60-130Z", coat)
            .With(Many(7, i => Leaf(64 + i * 3, -122 - i * 6, 44 + i * 2, -132 - i * 6, 7)), mane).Shade(0.05f, 0.16f).Shine(0.03f);
        p.Fill("M74-164Q86-184 100-164Q88-170 74-164Z", Coral);
        p.RoundEye(96, -148, 7);
    }
}
