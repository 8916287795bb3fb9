/*
 * Draws two spiky cases, each with a nut in its opening, then two loose nuts in front.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Conkers fallen from the chestnut: shiny brown nuts spilling from their split spiky cases.</summary>
internal sealed class AutumnConkers : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(90);
        // Each pair is a centre x and a radius; the circle's centre is at y = -r, so a case of any
        // size rests on the ground.
        foreach (var (x, r) in new[] { (-50f, 36f), (40f, 30f) })
        {
            // A spike starts and ends on the rim 12 degrees apart, its tip halfway and 12 units
            // out.
            var spikes = Many(14, i => Poly(Polar(x, -r, r, i * 360 / 14f)[0], Polar(x, -r, r, i * 360 / 14f)[1], Polar(x, -r, r + 12, i * 360 / 14f + 6)[0], Polar(x, -r, r + 12, i * 360 / 14f + 6)[1], Polar(x, -r, r, i * 360 / 14f + 12)[0], Polar(x, -r, r, i * 360 / 14f + 12)[1]));
            p.Fill(Circle(x, -r, r) | spikes, Lime.Mix(Green, 0.3f)).With(Oval(x, -r, r * 0.7f, r * 0.5f), Cream.Mix(Straw, 0.4f)).Shade(0.2f);
            p.Fill(Oval(x, -r, r * 0.55f, r * 0.45f), Bark.Mix(Brick, 0.3f)).With(Oval(x - 4, -r - 8, 8, 5), Straw).Shine(0.4f);
        }

        p.Fill(Oval(0, -20, 22, 18) | Oval(88, -16, 18, 15), Bark.Mix(Brick, 0.4f)).With(Oval(-4, -28, 7, 4) | Oval(84, -22, 6, 3), Straw).Shine(0.4f);
    }
}
