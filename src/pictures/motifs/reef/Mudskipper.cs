/*
 * Draws the mudskipper from the side, facing right, with the sail, tail, body and side fin in that
 * order and the raised eyes last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A goggle-eyed fish that props itself on the mud, with its sail of a fin raised.</summary>
internal sealed class Mudskipper : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, sail) = d.Pick<(Colour, Colour)>((0x9C8A62, 0x4FA8E0), (0xA08468, 0xF28C3C), (0x8E9A6A, 0xF25C7A));
        p.Shadow(90);
        // The sail's foot, at y -30 to -34, falls just inside the back, so the body has to be
        // painted later to cover it.
        p.Fill("M-40-30Q-30-80 10-66Q24-60 20-34Z", sail.Alpha(0.9f)).With(Grounds.Specks(d, new(-30, -70, 16, -34), 10, 2.4f), White).Lines("M-30-34L-24-70M-12-34L-6-70M4-34L8-66", sail.Darker(0.3f), 1.6f);
        p.Fill("M-92-10Q-110-26-118-20Q-110-4-118 12Q-104 10-92 0Z", skin.Darker(0.15f));
        p.Fill("M-96-6C-80-30-20-38 30-40C60-42 84-32 88-14C90 0 76 4 60 4H-60C-80 4-96 4-96-6Z", Down(skin.Lighter(0.15f), skin))
            .With(Grounds.Specks(d, new(-80, -36, 60, -12), 26, 2.4f), skin.Darker(0.35f)).With("M-90 0C-40-8 20-6 88-6V8H-90Z", Cream.Alpha(0.6f)).Model();
        p.Fill("M20-6Q30 8 44 6Q40-8 20-6Z", skin.Darker(0.2f));
        p.Fill(Circle(56, -40, 11) | Circle(74, -42, 10), skin.Lighter(0.2f));
        // The whites are smaller than the bulges and sit 2 higher, which leaves a thicker lid
        // below: 5 against 1 on the first eye.
        p.Fill(Circle(56, -42, 8) | Circle(75, -44, 7.4f), White).With(Circle(58, -42, 4.6f) | Circle(77, -44, 4.2f), Ink);
        p.Stroke("M78-6Q86-4 88-10", Ink, 2);
    }
}
