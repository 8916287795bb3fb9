/*
 * Draws a fish along one rolled backbone, then adds lips, eye and a fin at fixed places. The head
 * point stays at (90, 0), so those details fit however the tail bends.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A pink, pouting fish that wriggles among the tube worms, thick-lipped and tapering like an eel.</summary>
internal sealed class Eelpout : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick<Colour>(0xF0B8B0, 0xE8C4A8, 0xF0A8C0);
        var spine = new Backbone(90, 0, 40, d.Near(-6, 4), -20, d.Near(10, 6), -70, d.Near(-8, 8), -110, d.Near(6, 8));
        // Subtraction binds before |, so the box trims just the second, wider shape, leaving its
        // part above y = -4 to thicken the back.
        p.Fill(spine.Flesh(44, 40, 30, 18, 6) | spine.Flesh(50, 46, 36, 22, 8).Moved(0, 2) - Box(-200, -4, 400, 100), Down(skin.Lighter(0.2f), skin, skin.Darker(0.15f)))
            .Lines(spine.Flesh(52, 48, 38, 24, 10), skin.Darker(0.3f), 3).Model();
        p.Fill(Oval(94, 4, 10, 7), skin.Darker(0.25f));
        p.Fill(Circle(70, -8, 8), White).With(Circle(72, -8, 5.4f), Ink.Darker()).With(Circle(73.5f, -10, 2), White.Exact);
        p.Fill(Leaf(40, 10, 24, 34, 8, 2), skin.Darker(0.1f));
    }
}
