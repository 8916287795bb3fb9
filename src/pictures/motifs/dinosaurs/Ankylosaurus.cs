/*
 * Draws an armoured dinosaur facing right, with its tail and club behind the body and the shell
 * over the legs.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Ankylosaurus : Motif
{
    public override void Draw(Pen p)
    {
        var (skin, armour) = p.Scales();
        p.Shadow(96);
        p.Fill(new Backbone(-50, -34, -86, -36, -106, -58).Flesh(28, 14, 8), skin);
        p.Fill(Puff(-108, -64, 16, 15, 5, p.Dice), armour).Model();
        p.Fill(Oval(0, -34, 64, 22) | Oval(78, -34, 28, 19), skin).Lines("M82-28Q92-22 104-29", skin.Darker(0.6f), 1.8f).Shade();
        p.Pillar(-34, -26, 22, skin);
        p.Pillar(32, -26, 21, skin);
        // The box ends at y -36, so just the star's upper points remain as spikes.
        p.Fill(Star(0, -24, 76, 56, 14) & Box(-90, -110, 180, 74), Cream);
        // Integer division splits 14 plates into two rows of seven, the upper one shifted 6 right.
        p.Fill("M-66-34C-62-100 60-100 64-36Q0-22-66-34Z", armour).With(Many(14, i => Box(i % 7 * 19 - 66 + i / 7 * 6, -52 - i / 7 * 19, 14, 14, 5)), armour.Darker(0.22f)).Model();
        p.RoundEye(82, -40, 6);
    }
}
