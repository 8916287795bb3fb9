namespace Tavorin.Pictures.Motifs;

/// <summary>A sailor's sea chest, flat-lidded, with rope handles and iron corners, and a name painted on its front.</summary>
internal sealed class SeaChest : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Teal, Navy, Red, Forest);
        p.Shadow(100);
        p.Fill(Box(-100, -100, 200, 100, 6), paint).With(Box(-100, -100, 200, 22), paint.Darker(0.2f))
            .With(Box(-100, -78, 24, 78) | Box(76, -78, 24, 78) | Box(-100, -16, 200, 6), Ink.Lighter(0.15f))
            .With(Box(-56, -60, 112, 34, 6), Cream).Lines("M-40-43H-20M-12-43H14M22-43H40", paint.Darker(0.3f), 4).Shade(0.18f).Shine(0.05f);
        p.Fill(Box(-10, -84, 20, 26, 4), Gold).With(Circle(0, -72, 4), Ink);
        p.Stroke("M-112-70Q-124-56-112-42M112-70Q124-56 112-42", Buccaneers.Rope, 6);
    }
}
