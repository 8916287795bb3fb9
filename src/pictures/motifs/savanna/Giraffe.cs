/*
 * Gives each giraffe a random head position and bends the neck to meet it. Far legs come first,
 * then body, neck and head, each hiding the join before it. One sheet of patches serves both body
 * and neck, so the pattern carries on across the seam.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Giraffe : Motif
{
    public override void Draw(Pen p)
    {
        var (d, coat, patch) = (p.Dice, Lemon.Mix(Gold, p.Dice.Between(0.1f, 0.6f)), p.Dice.Pick(Brick, Wood.Darker(0.15f), Brick.Mix(Bark, 0.5f)));
        var (headX, headY) = (d.Between(66, 100), d.Between(-310, -292));
        var legs = Curve(-52, -142, -54, -104, -66, -64, -64, -4).Limb(44, 24, 12, 10, 11) | Curve(38, -146, 40, -100, 42, -60, 44, -4).Limb(38, 20, 13, 10, 11);
        // Ends 4 units from the head's origin, so neck and head stay joined wherever the head
        // lands.
        var spine = Curve(30, -162, headX * 0.66f, -226, headX - 4, headY + 4);
        // Ten columns by twelve rows, with odd rows shifted 10 like brickwork. Whole-number
        // division finds the row: i = 13 is column 3, row 1, at (-14, -117.5).
        var patches = Many(120, i => Star(0, 0, 9.6f, d.Between(7.5f, 9), 3).Turned(d.Between(0, 60)).Scaled(d.Near(0.95f, 0.14f)).Moved(i % 10 * 20 - 84 + i / 10 % 2 * 10, -100 - i / 10 * 17.5f)).Rounded(2);
        p.Shadow(86);
        p.Stroke("M-72-158Q-92-140-90-98", coat.Darker(0.1f), 4);
        p.Fill(Leaf(-90, -104, -93, -70, 13), Bark);
        p.Fill(Curve(-40, -130, -36, -96, -42, -62, -34, -4).Limb(30, 20, 11, 9, 10) | Curve(24, -130, 22, -64, 14, -4).Limb(26, 17, 12, 9, 10), coat.Darker(0.22f)).With(Box(-90, -10, 180, 14), Bark.Darker());
        p.Fill(Svg("M-76-148C-68-176-20-176 20-194L58-166C66-134 54-114 36-110C0-100-30-108-52-114C-72-116-82-132-76-148Z") | legs, Down(coat, coat, coat.Lighter(0.5f)))
            .With(patches, patch).With(Box(-90, -10, 180, 14), Bark).Shade(0.045f).Shine(0.015f);

        p.Part();
        // The mane is the neck's curve moved up and back; the neck, painted next, leaves only a
        // strip showing. The box ends at -194, which stops the mane above the back.
        p.Fill(spine.Moved(-11, -9).Limb(30, 19, 14) & Box(-50, -400, 300, 206), Bark);
        p.Fill(spine.Limb(56, 36, 26, 22), coat).With(patches, patch).Shade(0.06f, 0.18f);

        p.Part();
        using var head = p.At(headX, headY, d.Between(4, 22));
        p.Stroke("M-5-10l-5-22M5-12l-1-22", coat.Darker(0.15f), 5);
        p.Fill(Circle(-10, -33, 4.6f) | Circle(4, -35, 4.6f), Bark);
        p.Fill("M-16-2C-16-20 10-22 20-11L42-3C54 2 52 17 38 17L6 17C-8 17-16 10-16-2Z", coat).With(Oval(46, 7, 15, 18), coat.Lighter(0.55f)).With(Circle(-6, 7, 4) | Circle(3, 11, 3), patch)
            .Lines("M28 9Q36 13 46 11", Bark, 1.4f).With(Oval(42, 2, 2.4f, 1.6f), Bark).Shade(0.12f, 0.16f);
        p.Fill(Leaf(-9, -7, -38, -20, 15), coat).With(Leaf(-13, -9, -32, -17, 7), Pink);
        p.Eye(10, -4, 3.8f);
    }
}
