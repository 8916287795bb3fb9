/*
 * Draws three kelp blades from the same base line, each a backbone fleshed out twice, for the
 * blade and its pale midrib.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Kelp : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (d, colour) = (p.Dice, p.Dice.Pick(Lime, Green, Mint.Darker(0.1f), Gold.Mix(Lime, 0.5f)));
        foreach (var (lean, tall, dark) in new[] { (-30, 150, 0.3f), (32, 170, 0.18f), (0, 220, 0f) })
        {
            // The bends alternate in sign up the blade: with lean 0 and wave 9 they are 9, -9, 9
            // and -5.4.
            var (top, wave) = (-tall * d.Near(1, 0.15f), d.Pick(-9, 9));
            var blade = new Backbone(lean * 0.2f, 0, lean * 0.6f + wave, top * 0.25f, lean * 0.8f - wave, top * 0.5f, lean + wave, top * 0.75f, lean - wave * 0.6f, top);
            p.Fill(blade.Flesh(6, 20, 24, 18, 2), Down(colour.Lighter(0.25f).Darker(dark), colour.Darker(dark + 0.2f))).With(blade.Flesh(3, 2.5f, 0.5f), colour.Lighter(0.5f).Alpha(0.6f));
        }
    }
}
