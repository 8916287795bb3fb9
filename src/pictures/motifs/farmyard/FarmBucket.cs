namespace Tavorin.Pictures.Motifs;

/// <summary>A tin pail with its handle up, of water or of feed.</summary>
internal sealed class FarmBucket : Motif
{
    public override void Draw(Pen p)
    {
        var tin = p.Dice.Pick(Steel, Teal, Azure.Darker(0.2f), Red);
        p.Shadow(58);
        p.Stroke("M-50-110C-46-176 46-176 50-110", Slate, 6);
        p.Fill("M-56-112H56L42 0H-42Z", tin).Lines("M-54-96H54M-44-14H44", tin.Darker(0.25f), 5).With(Oval(0, -112, 56, 10), tin.Darker(0.35f)).Round();
    }
}
