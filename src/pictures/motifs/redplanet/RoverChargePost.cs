namespace Tavorin.Pictures.Motifs;

/// <summary>A charging post for rovers, its lamp green and its cable coiled on a hook.</summary>
internal sealed class RoverChargePost : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(50);
        p.Fill(Box(-36, -200, 72, 200, 14), p.Dice.Pick(Teal, White, Gold)).With(Box(-24, -180, 48, 40, 6), Ink).With(Box(-16, -172, 32, 10, 3), Lime.Exact).Round();
        p.Stroke(Circle(50, -100, 26), Ink, 8);
        p.Fill(Box(36, -130, 20, 12, 4), Slate);
        p.Fill(Circle(0, -210, 12), Lime.Exact);
        p.Halo(0, -210, 30);
    }
}
