/*
 * Makes the ring pass round the planet by painting it in two halves, the far one before the globe
 * and the near one after. One random tilt covers everything.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class RingedPlanet : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (air, belt, ring) = d.Pick((Gold, Coral, Peach), (Pink, Violet, Lemon), (Mint, Teal, Pink), (Orange, Red, Lemon), (Azure, Violet, Gold));
        using var tilt = p.At(0, 0, d.Between(-26, -12));
        // Subtracting the smaller oval leaves a hollow band.
        var rings = Oval(0, 0, 112, 29) - Oval(0, -1, 74, 16);
        // This half reaches y = 1 and the front half starts at 0, so they overlap by a unit and
        // leave no seam.
        Ring(rings & Box(-120, -40, 240, 41));
        p.Fill(Circle(0, 0, 58), air).With(Many(5, i => Leaf(-90, i * 21 - 48, 90, i * 21 - 48, d.Between(5, 15), 6)), belt.Alpha(0.7f))
            .With(Many(5, i => Leaf(d.Between(-80, -20), i * 21 - 36, 70, i * 21 - 38, 4, 5)), Cream.Alpha(0.6f))
            .Cast(Leaf(-80, 10, 80, 10, 12, 18), 0.3f).Shade(0.24f, 0.25f).Shade(0.1f).Shine(0.03f, 0.6f);
        p.Part();
        Ring(rings & Box(-120, 0, 240, 40));

        // Both halves share this painter, so their colours and grooves match where they meet.
        void Ring(Shape part) => p.Fill(part, ring).Lines(Oval(0, 0, 96, 23), belt.Darker(0.2f), 2).Lines(Oval(0, 0, 106, 27), Cream, 1.4f).Lines(Oval(0, -1, 80, 18), belt.Alpha(0.5f), 4);
    }
}
