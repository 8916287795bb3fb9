namespace Tavorin.Pictures.Motifs;

/// <summary>The helm: a spoked wheel with turned handles on its pedestal, which spins in the finished picture.</summary>
internal sealed class ShipsWheel : Motif
{
    public override void Draw(Pen p)
    {
        var wood = p.Dice.Pick(Wood, Wood.Darker(0.15f), Brick.Mix(Wood, 0.5f));
        p.Shadow(70);
        p.Fill("M-34 0L-22-120H22L34 0Z", wood.Darker(0.2f)).Lines("M-30-30H30M-26-90H26", Gold, 4).Round();
        p.Part(Movement.Spin, 0, -150);
        using var hub = p.At(0, -150);
        p.Fill(Many(8, i => Box(-7, -114, 14, 30, 7).Turned(i * 45)), wood).Round(0.3f);
        p.Fill(Many(8, i => Box(-3.5f, -90, 7, 90).Turned(i * 45)), wood.Darker(0.1f));
        p.Fill(Circle(0, 0, 86) - Circle(0, 0, 70), wood).Lines(Circle(0, 0, 78), wood.Darker(0.25f), 2).Shade(0.1f).Shine(0.04f);
        p.Fill(Circle(0, 0, 20), Gold).Model();
    }
}
