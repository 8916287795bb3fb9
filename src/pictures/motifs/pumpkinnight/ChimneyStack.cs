/*
 * Lays brickwork, a capping and two tapered pots, then sends smoke from the right-hand pot's rim
 * at (24, -212).
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A brick chimney stack with two pots, one of them smoking.</summary>
internal sealed class ChimneyStack : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var brick = d.Pick(Brick, Brick.Mix(Plum, 0.3f), Brick.Lighter(0.15f));
        var stack = Box(-50, -150, 100, 151);
        p.Brickwork(stack, brick, 30);
        // The fill itself is fully transparent; it is there to carry the shading over the finished
        // brickwork without hiding it.
        p.Fill(stack, White.Alpha(0)).Shade(0.2f);
        p.Fill(Box(-58, -162, 116, 16, 3), brick.Darker(0.2f)).Shine(0.3f);
        foreach (var x in new[] { -24f, 24f })
        {
            p.Fill(Poly(x - 16, -160, x + 16, -160, x + 12, -206, x - 12, -206).Rounded(3), HomeDetails.Terracotta).With(Box(x - 16, -212, 32, 10, 3), HomeDetails.Terracotta.Darker(0.2f)).Round();
        }

        p.ChimneySmoke(24, -212);
    }
}
