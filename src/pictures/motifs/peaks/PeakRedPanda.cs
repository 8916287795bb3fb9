/*
 * Draws tail, body and legs for the chosen pose, then calls the local function `Head` with that
 * pose's position; the colours are fixed and shared.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A red panda with a ringed tail, sitting up on a log or trotting along.</summary>
internal sealed class PeakRedPanda(bool sitting = true) : Motif
{
    public override void Draw(Pen p)
    {
        var (fur, dark, ring) = ((Colour)0xD9683A, (Colour)0x4A2A2A, (Colour)0xF0A872);
        p.Shadow(70);
        // Both tails begin inside the body oval drawn later, which hides the root.
        var tail = sitting ? Svg("M-20-20C-80-10-110-50-100-110") : Svg("M-60-60C-110-60-140-90-150-130");
        // Rings are 44 wide against a largest limb value of 38, so they span the tail.
        p.Fill(tail.Limb(30, 38, 26), fur).With(tail.Studded(6, i => Box(-22, -5, 44, 10)), ring).Shade(0.2f);
        if (sitting)
        {
            p.Fill(Oval(0, -60, 44, 60), fur).With(Oval(4, -30, 30, 34), dark).Shade(0.2f).Shine(0.05f);
            p.Fill(Box(-20, -30, 16, 30, 7) | Box(10, -30, 16, 30, 7), dark);
            Head(6, -130);
        }
        else
        {
            p.Fill(Box(-54, -50, 18, 50, 8) | Box(-26, -44, 16, 44, 8) | Box(30, -50, 18, 50, 8) | Box(54, -44, 16, 44, 8), dark);
            p.Fill(Oval(0, -70, 80, 38), fur).With(Oval(0, -44, 70, 16), dark).Shade(0.2f).Shine(0.05f);
            Head(84, -96);
        }

        // Unlike the position, the size is fixed, so both poses get the same head; it must be
        // called after the body to sit over it.
        void Head(float x, float y)
        {
            p.Fill(Poly(x - 40, y - 10, x - 30, y - 50, x - 10, y - 26) | Poly(x + 40, y - 10, x + 30, y - 50, x + 10, y - 26), fur.Darker(0.1f)).With(Circle(x - 28, y - 30, 6) | Circle(x + 28, y - 30, 6), Cream);
            p.Fill(Oval(x, y, 40, 32), fur).With(Oval(x - 18, y - 6, 12, 9) | Oval(x + 18, y - 6, 12, 9) | Oval(x, y + 16, 18, 12), Cream).Shade(0.2f);
            p.Eye(x - 14, y + 2, 4);
            p.Eye(x + 14, y + 2, 4);
            p.Fill(Oval(x, y + 12, 6, 4), Ink);
        }
    }
}
