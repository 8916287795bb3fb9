/*
 * Draws the parrotfish facing right, with the tail and long fins behind the body and the beak,
 * side fin and eye over it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A big painted fish with a beak for a mouth, which crunches coral into sand.</summary>
internal sealed class Parrotfish : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, pattern, fins) = d.Pick<(Colour, Colour, Colour)>((0x3FC6A8, 0xF291A8, 0x4A8AE0), (0x5A9AE8, 0xF7C94A, 0xE85D9C), (0x6CCB5A, 0xF28C3C, 0x3FB0C8), (0xE86A9A, 0x7ADBD0, 0xF7B84B));
        p.Fill("M-80 0Q-106-34-118-40Q-110-14-112 0Q-110 14-118 40Q-106 34-80 0Z", fins).Lines("M-84 0L-114-30M-84 0L-114 30", pattern, 4);
        // The upper and lower fins are two closed outlines in one fill; their inner edges, at y
        // -30 and 28, are hidden once the body is painted.
        p.Fill("M-60-40C-30-62 30-64 60-46L50-30H-60ZM-56 40C-30 56 20 56 44 40L40 28H-56Z", fins).Lines("M-56-40Q0-58 56-44", pattern, 3);
        var body = Svg("M-88 0C-88-36-40-54 20-54C64-54 94-34 102-8C104 10 88 30 60 42C30 54-40 54-70 34C-84 26-88 12-88 0Z");
        // Whole-number division sets the column and the remainder sets the row, with odd rows
        // shifted by 12: i = 5 is column 1, row 1, at (-24, -10).
        p.Fill(body, skin).With(Many(24, i => Svg("M0-8Q8 0 0 8").Moved(-60 + i / 4 * 24 + i % 2 * 12, -30 + i % 4 * 20).Thick(3)), pattern.Alpha(0.8f))
            .With(Svg("M60-40C80-30 96-16 100 0C90 8 74 10 60 6Z"), pattern).Model();
        p.Fill("M96-14C106-10 112 0 108 10C100 14 92 10 90 4Z", White.Mix(skin, 0.3f)).Lines("M92 0H108", Ink.Alpha(0.5f), 1.6f);
        p.Fill("M10 10Q-6 20-10 36Q14 30 20 14Z", fins);
        p.RoundEye(72, -14, 8);
    }
}
