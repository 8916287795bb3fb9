/*
 * Paints a standing bird from back to front: legs and wings first, then the body over their roots,
 * then neck, head and bill.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A dark sea bird that stands on a rock with its wings held out to dry.</summary>
internal sealed class Cormorant : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (coat, sheen) = (d.Pick<Colour>(0x2F3A52, 0x34404A, 0x3A3450), d.Pick(Teal, Green, Violet));
        p.Shadow(60);
        p.Stroke("M-10-30L-14 0M10-30L14 0", Ink, 5);
        p.Fill("M-16 0H-30M14 0H30", Ink);
        // The path describes the left wing alone and Both makes the pair, so a change here alters
        // both wings.
        p.Both(() => p.Fill("M-10-110C-40-130-80-128-100-100C-104-80-96-60-84-50L-70-70L-66-46L-52-66L-46-44L-34-64L-26-50L-14-80Z", coat.Lighter(0.12f))
            .Lines("M-20-100Q-50-110-86-92M-20-90Q-46-96-76-78", sheen.Alpha(0.4f), 2).Shade(0.1f));
        p.Fill("M-20-30C-28-60-22-100-4-118C10-130 26-120 22-100C20-70 24-46 18-30Q0-20-20-30Z", coat).With(Oval(4, -70, 10, 30), sheen.Alpha(0.2f)).Shade(0.16f).Shine(0.05f);
        // The neck starts inside the body and ends inside the head's circle, which hides its ends.
        p.Stroke("M8-118C4-140 6-154 16-162", coat, 14);
        p.Fill(Circle(18, -164, 12), coat).Shine(0.08f);
        p.Fill("M26-168L58-162Q62-156 54-156L28-158Z", Straw.Darker(0.2f));
        p.Fill(Oval(28, -160, 6, 5), Orange);
        p.Fill(Circle(22, -168, 3.2f), Teal.Lighter(0.4f)).With(Circle(22.5f, -168, 1.6f), Ink);
    }
}
