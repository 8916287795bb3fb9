/*
 * Picks one outline, arch or single stack, and measures it; waterline, strata, bird marks and turf
 * are all placed from those bounds, so they fit either form.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall stack of layered sea rock, white with birds along its ledges and a cap of turf.</summary>
internal sealed class SeaStack(bool arch = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var rock = d.Pick<Colour>(0x7A6A72, 0x6E6A80, 0x8A7266);
        // The arch path runs along the foot, then back up and over from 60 to -60, leaving an
        // opening 90 high at the middle.
        var shape = arch
            ? Svg("M-150 0L-140-180Q-120-230-40-236Q60-240 110-200L140 0H60Q50-80 0-90Q-50-80-60 0Z")
            : Svg("M-70 0L-60-260Q-50-330 0-340Q50-336 62-270L80 0Z");
        var box = shape.Bounds;
        p.Waterline(box.Width * 0.6f);
        // Strata lie an eighth of the height apart. The sixteen white marks pass twice over eight
        // levels, so i = 3 and i = 11 share a height at different random x.
        p.Fill(shape, Across(rock.Lighter(0.15f), rock, rock.Darker(0.3f)))
            .Lines(Many(8, i => Line(box.Left, box.Top + 30 + i * box.Height / 8, box.Right, box.Top + 36 + i * box.Height / 8 + d.Near(0, 6))), rock.Darker(0.35f), 3)
            .With(Many(16, i => Oval(d.Between(box.Left + 10, box.Right - 10), box.Top + 40 + i % 8 * box.Height / 8, d.Between(6, 14), 2.5f)), White.Alpha(0.8f))
            .With(Puff(box.MidX, box.Top + 10, box.Width * 0.45f, 18, 6, d), Green.Mix(Lime, 0.2f)).Shade(0.2f).Shine(0.04f);
    }
}
