/*
 * Draws the mill in three parts. The brick base stands still, the body with its cap and gallery is
 * laid over it, and the sails form a last part of their own that spins. The light side of the
 * picture decides where the body's shadow falls.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A windmill with a gallery, whose sails turn in the finished picture.</summary>
internal sealed class SmockMill : Motif
{
    /// <summary>
    /// Height of the hub, shared by the spin pivot, the sail frames and the red boss; if these
    /// differed, the sails would swing off centre.
    /// </summary>
    private const float Axle = -158;

    public override void Draw(Pen p)
    {
        var (d, (body, cloth)) = (p.Dice, p.Dice.Pick((Forest.Mix(Green, 0.3f), Coral), (Wood, Red), (Navy, Orange), (Red.Darker(0.1f), Gold), (Teal, Gold), (Bark, Blue)));
        p.Shadow(66);
        p.Fill(Poly(-50, 1, -44, -54, 44, -54, 50, 1), d.Pick(Brick, Fittings.Sandstone)).With(Many(22, _ => Box(d.Near(-4, 46), -d.Between(4, 50), 8, 3, 1)), Cream.Alpha(0.3f)).Round().Cast(Box(-50, -54, 100, 11));
        p.Fill(Arch(-13, -36, 26, 37), Cream).With(Arch(-10, -33, 20, 34), Forest).With(Star(0, -16, 9, 5, 2), Red);
        p.Both(() =>
        {
            p.Window(Arch(25, -33, 10, 16));
            p.Stroke("M46-30L64-52", Cream, 2.4f);
        });

        p.Part();
        // The shadow is drawn for the right and scaled by -LightSide: at -1 the factor is 1 and it
        // stays there, at 1 it flips to the left.
        p.Fill("M-42-52Q-26-96-23-148H23Q26-96 42-52Z", body).Lines(Many(12, i => Line(-44, -58 - i * 8, 44, -58 - i * 8)), body.Darker(0.3f), 0.9f)
            .With("M-42-52Q-26-96-23-148H-10Q-11-96-18-52Z", Cream.Alpha(p.LightSide < 0 ? 0.2f : 0)).Cast(Svg("M42-52Q26-96 23-148H10Q11-96 18-52Z").Scaled(-p.LightSide, 1), 0.35f);
        p.Fill(Arch(-8, -96, 16, 22), Cream).With(Arch(-5.5f, -93.5f, 11, 17), Lamplight);
        p.Fill("M-29-144C-32-170-10-180 0-184C10-180 32-170 29-144Z", Ink.Lighter(0.15f)).With(Box(-32, -149, 64, 5), Cream).Model();
        p.Stroke(Many(10, i => Box(-65 + i * 13, -67, 13, 13)), Cream, 1.8f);
        p.Fill(Box(-69, -55, 138, 5, 2), body.Darker());

        p.Part(Movement.Spin, 0, Axle);
        // Sails stand 90 degrees apart, so 45 gives 45, 135, 225 and 315; this range starts none
        // upright or level.
        var start = d.Between(28, 62);
        for (var i = 0; i < 4; i++)
        {
            // The frame is disposed at the end of each pass, so the turns do not add up.
            using var sail = p.At(0, Axle, start + i * 90);
            p.Fill(Poly(0, -20, 20, -24, 25, -104, 0, -104), Down(cloth, cloth.Lighter(0.45f))).Lines(Many(8, j => Line(0, -32 - j * 10, 26, -32 - j * 10)), Cream, 1.2f).Lines("M11-20L13-104M20-24L25-104H0", Cream, 1.6f);
            p.Fill(Poly(0, -26, -6, -30, -5, -104, 0, -104), Cream);
            p.Stroke("M0 0V-107", Bark.Darker(), 3.4f);
        }

        p.Fill(Circle(0, Axle, 8), Red).With(Star(0, Axle, 6.5f, 2.8f, 6), Gold);
    }
}
