/*
 * Sets a soft tapering tail down first, then an oval head over its thick end, so that the two read
 * as one body. The face and a see-through fin follow.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A ghostly pink tadpole of a fish that lives in the deepest trenches, soft as jelly.</summary>
internal sealed class Snailfish : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick<Colour>(0xF4C4D8, 0xF0D0E8, 0xF8C8C0);
        // The root stays at (20, 0), inside the head oval, and only the heights of the later
        // points are rolled, so the tail can bend without coming loose.
        var tail = new Backbone(20, 0, -40, d.Near(6, 6), -90, d.Near(-8, 8), -130, d.Near(4, 8));
        // Ten thin ribs run from 0.2 to 0.83 of the tail, shrinking from 60 to 42 long.
        p.Fill(tail.Flesh(70, 40, 20, 6), Down(skin.Lighter(0.2f), skin.Darker(0.15f))).With(Many(10, i => tail.Carry(Line(0, -30 + i, 0, 30 - i).Thick(1.5f), 0.2f + i * 0.07f)), skin.Darker(0.2f).Alpha(0.5f)).Shade(0.16f);
        p.Fill(Oval(40, 0, 50, 40), Down(skin.Lighter(0.3f), skin)).With(Oval(36, 6, 24, 16), Pink.Mix(Red, 0.3f).Alpha(0.4f)).Model();
        p.Fill(Circle(62, -12, 7), Ink.Darker()).With(Circle(64, -14, 2.4f), White.Exact);
        p.Stroke("M78 8Q86 12 88 4", skin.Darker(0.4f), 2.5f);
        p.Fill(Leaf(20, 30, 0, 56, 12, 3), skin.Lighter(0.1f).Alpha(0.8f));
    }
}
