/*
 * Draws the limbs behind the body, then adds a random number of stalked eyes in front of it.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Martian : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (d, skin, eyes) = (p.Dice, p.Dice.Pick(Lime, Mint, Pink, Azure, Gold), p.Dice.Count(1, 3));
        p.Shadow(56);
        p.Stroke("M-18-30V-4H-30M18-30V-4H30M-38-66Q-60-60-62-40M38-66Q64-72 66-100", skin.Darker(0.15f), 13);
        p.Fill(Blob(0, -d.Between(108, 130), 38, -96, 46, -44, 0, -20, -46, -44, -38, -96), skin).With(Oval(0, -30, 27, 24), skin.Lighter(0.5f))
            .With("M-20-84Q0-78 20-84Q14-60 0-60T-20-84Z", Plum.Darker(0.4f)).With(Box(-9, -82, 8, 8, 2), White).Model();
        for (var i = 0; i < eyes; i++)
        {
            // Centres the row whatever the count: three eyes stand at -38, 0 and 38, two at -19
            // and 19.
            var x = (i - (eyes - 1) / 2f) * 38;
            p.Stroke(Line(x * 0.5f, -104, x, -144), skin, 9);
            // Eyes shrink as they multiply, from radius 23 for one to 17 for three.
            p.Fill(Circle(x, -150, 26 - eyes * 3), skin);
            p.RoundEye(x, -150, 21 - eyes * 2.6f);
        }
    }
}
