/*
 * Builds a horse from tail and legs to the barrel, then neck, mane, face and bridle in an enlarged
 * head space. Coat and mane come as a pair.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A sturdy farm horse with feathered feet, standing side on and facing right, its head held high.</summary>
internal sealed class FarmHorse : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (coat, mane) = d.Pick((Wood, Bark.Darker(0.2f)), (Bark, Ink), (Brick.Mix(Wood, 0.5f), Cream), (Steel.Lighter(0.2f), Slate), (Ink.Lighter(0.2f), Ink));
        p.Shadow(112);
        p.Stroke("M-80-120C-112-110-110-60-96-40", mane, 18);
        // The far legs are darker and drawn first; the barrel later covers the tops of all four.
        p.Fill("M-62-104V-6H-40V-70ZM44-104V-6H66V-74Z", coat.Darker(0.18f));
        p.Fill("M-86-104V-2H-62V-66ZM20-104V-2H44V-74Z", coat);
        p.Fill(Many(Box(-90, -20, 30, 22, 9), Box(-66, -22, 28, 22, 9), Box(16, -20, 30, 22, 9), Box(40, -22, 28, 22, 9)), Cream);
        p.Fill(Box(-98, -160, 190, 96, 46), coat).Shade(0.14f);
        // The scale also stretches positions: the neck's base at y 30 lands 42 below the origin,
        // at about -88, well inside the barrel, which spans -160 to -64.
        using var head = p.At(62, -130, d.Near(4, 6), 1.4f);
        p.Fill("M-18 30C-24-10-10-60 14-74L46-64C60-30 46 10 30 30Z", coat);
        p.Fill("M-4-64C-18-40-20-10-16 24L-30 10C-30-30-20-60-4-74Z", mane);
        p.Fill("M14-78C30-86 56-70 78-36C88-20 76-6 62-8C46-12 36-30 20-42Z", coat).With(Leaf(40, -66, 74, -24, 8), Cream).With(Oval(66, -18, 4, 3), Ink).Shade(0.1f);
        p.Fill(Leaf(16, -74, 12, -100, 10), coat.Darker(0.1f));
        p.Stroke("M30-62Q40-40 64-30", Red.Darker(0.1f), 4);
        p.Eye(38, -58, 4);
    }
}
