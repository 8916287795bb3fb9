/*
 * Sets a fire and loaves inside a brick dome, then adds the log store below. The shelf comes last
 * to cover the seam between dome and base.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A domed brick oven over a store of logs.</summary>
internal sealed class BreadOven : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(106);
        p.Brickwork("M-90-76C-94-214 94-214 90-76Z", HomeDetails.Terracotta, 22);
        // Eleven lines turn about (0, -94) from -90 to 90 in steps of 18, with the sixth upright.
        p.Fill(Arch(-56, -150, 112, 76), Straw).Lines(Many(11, i => Line(0, -94, 0, -156).Turned(i * 18 - 90, 0, -94)), Wood, 1.5f);
        p.Fill(Arch(-43, -137, 86, 63), Down(Ink.Darker(0.4f), Red.Darker(0.3f).Exact, Orange.Exact));
        p.Blaze(-20, -78, 36);
        p.Blaze(2, -78, 48);
        p.Blaze(24, -78, 32);
        p.Fill(Arch(-26, -92, 32, 17) | Arch(9, -89, 24, 14), HomeDetails.Crust.Darker(0.2f)).Lines("M-17-83l4-6M-8-83l4-6M18-81l4-5", Cream, 1.6f);
        p.Halo(0, -100, 110);
        p.Part();
        p.Brickwork(Box(-94, -68, 188, 69), Slate.Lighter(0.15f), 30);
        // Six logs lie below five, the upper row shifted by 9 and raised by 16. Bark and cut face
        // repeat the same position formula, so change both together.
        p.Fill("M-54 1V-28Q0-76 54-28V1Z", Ink.Darker()).With(Many(11, i => Circle(i % 6 * 18 - 45 + i / 6 * 9, -9 - i / 6 * 16, 9)), Bark).With(Many(11, i => Circle(i % 6 * 18 - 45 + i / 6 * 9, -9 - i / 6 * 16, 6.4f)), Straw);
        p.Fill(Box(-102, -77, 204, 11, 3), Wood).Shine(0.25f);
    }
}
