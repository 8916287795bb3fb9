/*
 * Draws a manatee from the side, facing right, as either an adult or a calf. Part divides the work
 * into the tail, then the body and head, then the near flipper, so that each group overlaps the
 * one before. The calf flag changes only the choice of hide colours and whether the back has green
 * patches.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A gentle sea cow, drifting as it grazes, with its round paddle of a tail.</summary>
internal sealed class Manatee(bool calf = false) : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var hide = calf ? d.Pick<Colour>(0x9AA6B8, 0xA6A0B4) : d.Pick<Colour>(0x7D8AA0, 0x8A869C, 0x74869E);
        var (belly, dark) = (hide.Mix(Cream, 0.45f), hide.Darker(0.3f));
        p.Fill("M-70-14C-96-24-110-40-140-50C-186-64-214-28-212 2C-210 32-180 62-140 48C-112 38-96 22-70 14Z", hide.Darker(0.08f))
            .Lines("M-196-20Q-180 0-194 30", dark.Alpha(0.4f), 2.4f).Shade(0.18f).Shine(0.05f);

        p.Part();
        // The fill is kept in a variable so that the patches can be added before Shade and Shine
        // finish it.
        var body = p.Fill("M-84 2C-84-44-40-72 14-72C70-72 108-58 128-38C140-26 146-10 146 6C146 30 120 50 90 56C50 64 0 64-30 58C-66 50-84 30-84 2Z",
                Down(hide.Lighter(0.14f), hide, hide.Darker(0.08f)))
            .With("M-84 20C-50 40 20 48 80 44C110 42 134 30 150 16V80H-84Z", belly.Alpha(0.75f))
            .Lines("M-20-62Q-8-44-20-24M10-68Q22-50 12-28M-50-44Q-40-30-50-14M96-54Q90-40 98-24", dark.Alpha(0.3f), 3);
        if (!calf)
        {
            body.With(Many(6, _ => Oval(d.Between(-60, 70), d.Between(-60, -20), d.Between(10, 20), d.Between(4, 8))), Lime.Mix(hide, 0.5f).Alpha(0.6f));
        }

        body.Shade(0.14f).Shine(0.04f);
        // The head's left edge, at about x 116 to 124, lies within the body, which reaches 146, so
        // it must follow the body to cover the join.
        p.Fill("M124-44C160-50 194-30 198 0C202 26 184 44 156 44C140 44 128 36 116 28Z", hide)
            .With(Oval(178, 14, 26, 22), belly).With(Grounds.Specks(d, new(160, 0, 200, 30), 18, 1.5f), dark)
            .Lines("M186 32Q172 38 160 32M192 6Q194 14 190 20", dark, 2.4f).Shade(0.14f).Shine(0.05f);
        p.Stroke("M198 6L218 0M200 14L222 16M196 22L214 32", belly.Lighter(0.3f), 1.4f);
        p.Fill(Circle(152, -14, 6.5f), Ink.Darker()).With(Circle(154, -16, 2.2f), White.Exact);
        p.Stroke("M144-24Q152-28 160-24", dark, 2);
        // The fourth bubble is centred at -16 - 3 × 3.6 × 3.45, about y -53.
        p.Breath(206, -16, 3.6f);

        p.Part();
        p.Fill("M92 34C108 54 108 86 90 100C78 108 66 102 68 86C70 68 78 50 80 36Z", hide.Darker(0.12f))
            .Lines("M76 92l-4 7M83 95l-2 8M90 92l1 7", belly, 3.4f).Shade(0.2f);
    }
}
