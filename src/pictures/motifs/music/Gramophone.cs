/*
 * Draws the cabinet, record and arm upright, then the horn in a tilted frame.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Gramophone : Motif
{
    public override void Draw(Pen p)
    {
        var horn = p.Dice.Pick(Coral, Gold, Azure, Pink, Mint);
        p.Shadow(76);
        p.Stroke("M56-24H72V-38H82", Steel, 4);
        p.Fill(Box(-56, -48, 112, 44) | Box(-63, -9, 126, 10, 3) | Box(-62, -54, 124, 9, 3), Brick.Darker(0.15f)).Lines(Box(-46, -38, 92, 22, 4), Gold, 1.5f).With(Star(0, -27, 8, 4, 8), Gold).Round();
        p.Fill(Oval(4, -58, 50, 8), Ink).Lines(Oval(4, -58, 34, 5), Slate, 0.8f).With(Oval(4, -58, 14, 2.6f), Coral);
        p.Tube("M-50-54C-66-84-62-104-40-120M-52-76H0L16-64", 8);
        p.Part();
        // This frame lasts to the end of the method, so anything upright has to be drawn before
        // it.
        using var bell = p.At(-46, -114, -32);
        p.Fill("M0-6Q52-10 80-54V54Q52 10 0 6Z", Down(horn.Lighter(0.3f), horn, horn.Darker(0.3f))).Lines("M0-2Q50-4 80-26M0 2Q50 4 80 26", horn.Darker(0.3f), 1.2f);
        // Ten petals form a round flower, squeezed to 0.58 in x to look side-on, then moved to the
        // horn's mouth. Moving first would shrink the 88 too. The creases add 18 degrees to fall
        // between petals.
        p.Fill(Many(10, i => Oval(0, -34, 19, 30).Turned(i * 36)).Scaled(0.58f, 1).Moved(88, 0), Outward(horn.Darker(0.7f), horn, horn.Lighter(0.5f)))
            .Lines(Many(10, i => Line(0, 0, 0, -64).Turned(i * 36 + 18)).Scaled(0.58f, 1).Moved(88, 0), horn.Darker(0.3f), 1.2f);
    }
}
