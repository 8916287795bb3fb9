/*
 * Draws feelers and legs before the body, so the flesh is painted over their roots, then adds
 * tail, back spot and eye.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A pale shrimp of the hot springs, with a glowing spot on its back to find the warm water by.</summary>
internal sealed class VentShrimp : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var shell = d.Pick<Colour>(0xF4C8A8, 0xF8D8C0, 0xF0B8B8);
        p.Stroke("M60-4Q120-40 150-20M60 0Q110-10 150 10", shell.Darker(0.2f), 2.5f);
        p.Stroke(Many(5, i => Line(-20 + i * 16, 10, -26 + i * 16, 30)), shell.Darker(0.25f), 3.5f);
        // The curve runs from head to tail, so the widths below taper from the head end to 10 at
        // the tail, and the six bands sit at 0.2 to 0.8 of its length.
        var spine = new Backbone(66, -4, 20, -14, -30, -10, -70, 8, -90, 30);
        p.Fill(spine.Flesh(30, 34, 28, 18, 10), Down(shell.Lighter(0.2f), shell, shell.Darker(0.2f)))
            .With(Many(6, i => spine.Carry(Box(-20, -1.5f, 40, 3), 0.2f + i * 0.12f)), shell.Darker(0.25f)).Model();
        p.Fill(Leaf(-88, 30, -110, 40, 10) | Leaf(-88, 30, -100, 54, 10), shell.Darker(0.1f));
        p.Fill(Oval(24, -20, 16, 6), Abyss.GlowTeal);
        p.Fill(Circle(60, -10, 4), Ink.Darker());
        using (p.Finale(Movement.Twinkle))
        {
            // This centre repeats that of the oval spot above; move the two together.
            p.Glow(24, -20, 36, Abyss.GlowTeal, 0.6f);
        }
    }
}
