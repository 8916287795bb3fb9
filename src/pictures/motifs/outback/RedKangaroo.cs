/*
 * Draws one of four poses chosen by number: 1 leaps, 2 grazes, 3 stands with a joey, and any other
 * value stands alone. Each pose has its own tail, body and limbs, but all of them share the fur
 * and belly colours and a single head routine. That routine is placed, turned and scaled by the
 * caller, which is how the joey gets a small copy of the same head.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A red kangaroo: standing tall on its tail, bounding in mid-leap, stooped to graze, or a doe with a joey peeping from her pouch.</summary>
internal sealed class RedKangaroo(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var fur = OutbackTouches.Roo.Mix(d.Pick(Bark, Brick, Slate), d.Between(0.2f, 0.4f));
        var belly = fur.Lighter(0.45f);
        p.Shadow(pose == 1 ? 70 : 80);
        switch (pose)
        {
            case 1:
                // Lifts the whole figure by 40: the hind leg ends at y 26 in this frame, so it
                // hangs about 14 above the ground.
                using (p.At(0, -40, 0))
                {
                    p.Fill(Curve(-30, -40, -100, -40, -170, -10).Limb(24, 14, 5), fur.Darker(0.1f)).Shade(0.2f);
                    p.Fill(Curve(-10, -30, -40, 10, -90, 26).Limb(14, 8, 6), fur.Darker(0.15f));
                    p.Fill(Blob(-60, -40, -20, -90, 40, -110, 90, -100, 100, -80, 50, -50, 0, -10), fur).With(Blob(0, -50, 50, -70, 80, -82, 60, -56, 10, -30), belly).Shade(0.2f);
                    Head(p, 106, -110, 20, fur);
                    p.Stroke(Curve(70, -80, 90, -60, 96, -50), fur.Darker(0.1f), 7);
                }

                break;
            case 2:
                p.Fill(Curve(-60, -30, -120, -10, -170, 0).Limb(22, 14, 5), fur.Darker(0.1f)).Shade(0.2f);
                p.Fill(Leaf(-60, -4, 0, -4, 8), fur.Darker(0.25f));
                p.Fill(Blob(-90, -30, -80, -90, -20, -100, 40, -70, 50, -30, 0, -10), fur).With(Blob(-30, -20, 10, -40, 40, -40, 20, -14), belly).Shade(0.2f);
                p.Stroke(Curve(30, -50, 44, -20, 50, -4), fur.Darker(0.1f), 8);
                // The head is set only 30 above the ground and turned by 60 degrees to graze.
                Head(p, 70, -30, 60, fur);
                break;
            default:
                p.Fill(Curve(-20, -40, -70, -10, -120, 0).Limb(22, 14, 6), fur.Darker(0.1f)).Shade(0.2f);
                p.Fill(Leaf(-24, -4, 50, -4, 9), fur.Darker(0.25f));
                p.Fill(Oval(-14, -56, 40, 50), fur.Darker(0.05f)).Shade(0.2f);
                p.Fill(Blob(-36, -60, -26, -130, 4, -170, 34, -156, 36, -100, 26, -40), fur).With(Blob(6, -150, 30, -130, 30, -70, 10, -60), belly).Shade(0.22f);
                // The joey goes on after the belly but before the doe's arm and head, so it sits
                // against her front without covering them. The pouch is first, with the joey's
                // head over it at 0.45 scale in paler fur.
                if (pose == 3)
                {
                    p.Fill(Blob(6, -70, 30, -66, 40, -90, 20, -100), belly.Darker(0.1f));
                    Head(p, 36, -104, -10, fur.Lighter(0.15f), 0.45f);
                }

                p.Stroke(Curve(26, -138, 44, -120, 48, -108), fur.Darker(0.1f), 7);
                Head(p, 26, -178, -5, fur);
                break;
        }
    }

    private static void Head(Pen p, float x, float y, float degrees, Colour fur, float scale = 1)
    {
        using (p.At(x, y, degrees, scale))
        {
            // Ears are filled before the skull so that it hides their roots.
            p.Fill(Leaf(-8, -8, -16, -44, 8) | Leaf(2, -10, 4, -46, 8), fur.Darker(0.1f)).With(Leaf(-8, -12, -14, -38, 3) | Leaf(2, -14, 4, -40, 3), Pink.Darker(0.1f));
            p.Fill(Oval(0, 0, 18, 15) | Blob(4, -8, 34, 0, 36, 10, 10, 12), fur).Shade(0.15f);
            p.Fill(Oval(35, 5, 4, 3), Ink.Darker());
            p.Eye(6, -3, 3);
        }
    }
}
