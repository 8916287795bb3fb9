/*
 * Draws a car facing right, with its winding key behind it and its wheels over the lower edge.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class WindUpCar : Motif
{
    public override void Draw(Pen p)
    {
        var (body, wheel, _) = p.Paints();
        p.Shadow(100);
        p.Stroke(Circle(-92, -100, 9) | Circle(-76, -112, 9), HomeDetails.Brass, 6);
        // The key's shaft ends just inside the body's outline, so the body must be filled
        // afterwards to hide that end.
        p.Stroke("M-82-102L-60-70", HomeDetails.Brass, 6);
        p.Fill("M-96-24C-100-64-74-70-62-72C-52-128 30-128 44-72C80-70 100-56 98-24Z", body).With("M-46-72Q-40-102-12-103V-72ZM-4-72V-103Q22-100 28-72Z", Azure.Lighter(0.4f)).With(Circle(-6, -48, 14), Cream).With(Circle(92, -52, 9), Lemon).Model();
        p.ToyWheel(-54, 23, wheel);
        p.ToyWheel(54, 23, wheel);
    }
}
