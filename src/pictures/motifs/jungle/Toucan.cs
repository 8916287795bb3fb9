/*
 * Paints the tail and feet, then the body with its bib, the wing, the eye and finally the bill
 * over the front of the face.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A toucan, with its feet at the origin and its tail below the perch.</summary>
internal sealed class Toucan : Motif
{
    public override void Draw(Pen p)
    {
        var (bill, band, bib) = p.Dice.Pick((Orange, Red, Cream), (Lime, Orange, Lemon), (Gold, Teal, Lemon));
        p.Fill(Line(-24, -30, -46, 40).Limb(20, 30), Ink.Darker());
        p.Fill(Oval(-16, -14, 17, 14), Red);
        p.Stroke("M-2-20V0M12-22V0M-7 1h9M8 1h9", Azure, 5);
        // The bib colour follows the same outline as the red but ends 6 higher, so a red edge
        // remains below it.
        p.Fill("M-36-20C-52-70-30-100-20-118C-8-150 34-146 38-114C52-70 40-16 0-14Z", Ink).With("M40-136C0-146-4-110 2-92Q16-62 50-70Z", Red).With("M40-140C0-148-4-114 2-96Q16-68 50-76Z", bib).Shine(0.05f, 0.2f);
        p.Fill("M-18-96C14-84 4-36-42-10Q-46-70-18-96Z", Navy).Lines("M-14-66Q-20-40-34-24M-24-68Q-28-50-36-38", Ink, 2);
        p.Fill(Circle(16, -119, 10), Azure);
        p.Eye(16, -119, 5.5f);
        p.Part();
        // The purple circle and the dark box are larger than the parts they colour: cut to the
        // bill, they become its tip and the band at its base.
        p.Fill("M30-136C70-152 120-136 126-92Q112-104 104-100Q66-92 32-102Z", Across(bill.Lighter(0.3f), bill)).With(Leaf(42, -108, 104, -112, 16), band).With(Circle(128, -104, 22), Plum).With(Box(26, -150, 10, 60), Ink)
            .Lines("M32-114Q84-122 120-98", Ink.Alpha(0.6f), 1.6f).Shine(0.1f);
    }
}
