/*
 * Draws a swimmer cut off at y 0, with the waterline added after the clip has ended so that it
 * lies across the cut.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Plesiosaurus : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var (skin, crest) = p.Scales();
        var neck = new Backbone(26, 6, 52, -40, 40, -100, 56, -140);
        // Shapes may run below the water without showing there; the body oval, for one, reaches
        // down to y 50.
        using (p.Clip(Box(-200, -300, 400, 300)))
        {
            p.Fill(Many(7, i => Circle(0, -62, 6).Turned(i * 15 - 50).Moved(-16, 22)), crest);
            p.Fill(neck.Flesh(50, 28, 20, 18) | Oval(-14, 6, 64, 44) | Oval(66, -142, 25, 15) | Svg("M-84 2Q-96-20-116-34Q-108-12-110 2Z"), skin)
                .With(neck.Flesh(26, 14, 8, 4).Moved(14, 4), skin.Lighter(0.55f)).With(p.Dapples(-56, -34, 76, 22), skin.Darker(0.22f)).Lines("M68-138Q78-133 89-139", skin.Darker(0.6f), 1.5f).Shade(0.03f).Shine(0.02f);
        }

        p.RoundEye(64, -147, 5.4f);
        p.Waterline(108);
    }
}
