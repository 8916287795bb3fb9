namespace Tavorin.Pictures.Motifs;

/// <summary>An acrobat standing on one foot on top of a rolling ball, arms out for balance.</summary>
internal sealed class BallBalancer : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var (a, b) = (p.Dice.Pick(Red, Azure, Gold, Lime), p.Dice.Pick(White, Lemon, Pink));
        p.Shadow(56);
        p.Fill(Circle(0, -58, 58), a).With(Many(3, i => Box(-70, -96 + i * 32, 140, 12)), b).With(Circle(0, -58, 10), Gold).Model();
        new Artiste(CircusCostume.Spangles, new(0, -196), 6, [-50, -250, -96, -262], [56, -240, 100, -232], [-2, -160, 0, -130], [30, -178, 20, -150]) { Nod = 4 }.Draw(p);
    }
}
