namespace Tavorin.Pictures.Motifs;

/// <summary>A rolled length of hose lying flat with its brass coupling, ready for the drill.</summary>
internal sealed class HoseCoil : Motif
{
    public override void Draw(Pen p)
    {
        var hose = p.Dice.Pick(White.Darker(0.08f), BrigadeKit.Engine.Lighter(0.1f), Lemon);
        p.Shadow(70);
        p.Fill(Circle(0, -70, 70), hose).With(Many(5, i => Circle(0, -70, 60 - i * 11) - Circle(0, -70, 57 - i * 11)), hose.Darker(0.3f)).Model();
        p.Fill(Circle(0, -70, 10), Ink.Lighter(0.1f));
        p.Fill(Box(50, -28, 50, 24, 6), BrigadeKit.Brass).With(Box(70, -28, 6, 24), BrigadeKit.Brass.Darker(0.3f)).Round();
    }
}
