/*
 * Grows a leaning spine, then hangs leaf pairs and lights on it by carrying small shapes to places
 * along its length. The closing glow follows part of the lean.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A glowing quill planted in the ooze, whose leaves light up one after another when touched.</summary>
internal sealed class SeaPen : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (colour, glow) = d.Pick((0xF07A5A, Abyss.GlowGold), (0xB070E0, Abyss.GlowPink), (0xF0A040, Abyss.GlowTeal));
        var lean = d.Near(0, 16);
        var spine = new Backbone(0, 0, lean * 0.3f, -60, lean * 0.8f, -130, lean, -180);
        // The picked colour is a plain number here, so it needs the cast before it can be
        // darkened.
        p.Fill(spine.Flesh(12, 10, 8, 4), ((Colour)colour).Darker(0.2f));
        // Twelve pairs sit from 0.3 to 0.938 of the spine, and their reach shrinks from 30 to
        // 16.8. The lights below use the same places, so both formulas must change together.
        p.Fill(Many(12, i => spine.Carry(Leaf(0, 0, 30 - i * 1.2f, -16, 7) | Leaf(0, 0, -30 + i * 1.2f, -16, 7), 0.3f + i * 0.058f)), colour)
            .With(Many(12, i => spine.Carry(Circle(18, -10, 2.6f) | Circle(-18, -10, 2.6f), 0.3f + i * 0.058f)), glow).Shade(0.2f, 0.2f);
        using (p.Finale(Movement.Twinkle))
        {
            p.Glow(lean * 0.7f, -120, 80, glow, 0.4f);
        }
    }
}
