/*
 * Builds a moose from back to front: far legs, then trunk and near legs, then the water over them,
 * and finally head and antlers. Part() calls separate body, head and antlers, in that order. The
 * coat shades derive from one mixed colour, so a single pick recolours body and head together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bull moose, up to his knees in water.</summary>
internal sealed class Moose : Motif
{
    public override void Draw(Pen p)
    {
        var coat = Bark.Mix(p.Dice.Pick(Wood, Brick, Plum), 0.28f);
        p.Fill("M-62-70L-36-70L-46-30L-42 0H-53L-60-30ZM4-70H30L24-30L26 0H15L12-30Z", coat.Darker(0.4f));
        p.Fill("M-92-104C-90-130-60-128-34-130C-14-132-6-152 18-148L58-136L62-92Q50-70 44-62L42-28L44 0H31L29-28L20-56Q-20-46-56-62L-76-30L-73 0H-86L-89-32L-86-58Q-96-80-92-104Z", Down(coat.Lighter(0.08f), coat, coat.Mix(Straw, 0.25f)))
            .With("M-26-132Q-6-110-8-100L0-106L2-84L10-92L18-70L26-80L40-58L70-80V-160H-20Z", coat.Darker(0.2f))
            .Lines("M-58-104q10 20 2 40M-40-78l4 9M-30-84l4 9M-22-74l4 9", coat.Darker(0.25f), 2).Shade(0.07f).Shine(0.025f);
        p.Fill(Leaf(-88, -114, -101, -92, 11), coat.Darker());
        // Has to follow both leg fills, whose feet reach y 0, for the water to cover them.
        p.Waterline(104);
        p.Part();
        p.Fill(Leaf(66, -106, 62, -64, 20), coat.Darker(0.35f));
        p.Fill(Leaf(52, -140, 22, -152, 18), coat).With(Leaf(48, -141, 28, -150, 8), Peach);
        p.Fill("M42-130C44-156 76-156 88-140C100-132 122-134 126-112C128-96 112-92 100-98Q84-98 70-102Q42-104 42-130Z", coat.Lighter(0.1f))
            .With(Oval(116, -112, 22, 24), coat.Lighter(0.28f)).Lines("M96-106Q106-99 118-101", coat.Darker(0.5f), 1.8f).With(Oval(117, -116, 3, 5), Ink).Shade(0.12f).Shine();
        p.Eye(76, -131, 4);
        p.Part();
        // Antler coordinates are relative to this crown point, so moving the head means moving
        // (62, -148) with it.
        using var crown = p.At(62, -148, -5);
        p.Both(() => p.Fill("M2 2Q16 0 26-5C56-2 78-18 78-46Q72-46 69-34Q66-36 66-54Q59-54 57-38Q53-40 51-58Q44-57 44-39Q39-40 36-54Q30-52 32-34Q28-22 22-22L17-34Q11-32 14-14L0-7Z", Down(Gold.Lighter(0.3f), Straw.Mix(Wood, 0.5f))).Shade(0.08f));
    }
}
