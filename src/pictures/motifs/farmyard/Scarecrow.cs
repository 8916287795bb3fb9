/*
 * Builds a scarecrow upwards from its pole: trousers, shirt, then a tilted head with a hat. Straw
 * at the ankles and wrists is filled before the clothes, so cuffs and hems cover its inner half.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Scarecrow : Motif
{
    public override void Draw(Pen p)
    {
        // Shirt and patch are picked as a pair, which keeps their colours matched; patch returns
        // as the hat band.
        var (shirt, patch) = p.Dice.Pick((Red, Gold), (Coral, Teal), (Violet, Orange), (Orange, Green));
        p.Shadow(44);
        p.Fill(Box(-5, -120, 10, 121), Bark).Round();
        p.Fill(Star(-22, -40, 17, 7, 9) | Star(22, -40, 17, 7, 9), Gold);
        p.Fill("M-27-112H27L35-44H9L0-80L-9-44H-35Z", Blue).With(Box(-28, -76, 15, 15).Turned(10, -20, -70), patch).Lines("M-36-47H36", Azure, 7).Shade(0.12f);
        p.Part();
        p.Fill(Star(-86, -158, 19, 7, 9) | Star(86, -158, 19, 7, 9), Gold);
        p.Fill("M-82-172L0-168L82-172V-144L28-138L32-100H-32L-28-138L-82-144Z", shirt).Lines(Rustic.Uprights(-72, -175, 144, 80, 10), Ink.Alpha(0.2f), 6)
            .Lines(Rustic.Courses(-82, -162, 164, 48, 4), Cream.Alpha(0.3f), 5).With("M-18-170h7v26H11v-26h7V-100H-18Z", Blue).With(Circle(-14, -142, 3) | Circle(14, -142, 3), Gold).Lines("M-32-103H32", Straw, 5).Shade(0.08f);
        p.Part();
        // From here coordinates are relative to the neck at (0, -192), so face and hat tilt
        // together until the method ends.
        using var head = p.At(0, -192, p.Dice.Near(0, 10));
        p.Fill(Star(0, 0, 40, 22, 15), Gold);
        p.Fill(Circle(0, 0, 26), Straw.Lighter(0.2f)).With(Circle(-10, -2, 3.6f) | Circle(10, -2, 3.6f), Ink).With(Circle(-17, 7, 4) | Circle(17, 7, 4), Pink)
            .With(Poly(0, -1, 5, 7, -5, 7), Orange).Lines("M-11 11q11 11 22 0", Bark, 1.4f).Shade(0.12f);
        p.Fill("M-48-10Q-36-22-22-23L-16-52L14-56L23-23Q38-22 48-12Q0-16-48-10Z", Bark).With(Box(-23, -32, 46, 8), patch).Shine();
    }
}
