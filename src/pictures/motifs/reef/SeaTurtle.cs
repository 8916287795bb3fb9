/*
 * Draws a sea turtle gliding to the right, with skin and shell colours picked as a matching pair.
 * The far limbs, belly and head go down first, then the domed shell with its plates and rim, and
 * last the near front flipper, which overlaps the shell. Spots scatters specks from the same dice,
 * so its calls must keep their order for a given pattern.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class SeaTurtle : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, shell) = d.Pick<(Colour, Colour)>((0x8FCB74, 0xC2642F), (0xB5D26C, 0x9A4638), (0x7FD0A0, 0xD9822F), (0xE3C36A, 0x2F7F5E));
        p.Fill("M30 14C44 30 62 44 60 70C36 62 18 42 10 18Z", skin.Darker(0.3f));
        p.Fill("M-62 4L-98 8L-66 18Z", skin.Darker(0.2f));
        p.Fill("M-48 10C-52 36-76 48-98 44C-94 28-80 12-66 6Z", skin).With(Spots(-94, 22, 30, 20, 7), skin.Darker(0.35f)).Shade();
        p.Fill("M-72 2C-50 36 30 38 58 6Z", Lemon.Lighter(0.4f)).Lines("M-40 6V30M-14 6V34M12 6V32M36 4V26", Straw.Darker(0.15f), 1.4f).Shade(0.3f);
        p.Fill("M40-14C56-14 62-20 70-28C84-42 112-36 118-16C120-8 112 2 96 4C78 6 70 16 44 18Z", skin)
            .With("M40 12C70 8 76-6 90-8Q106-6 120-13V24H40Z", Lemon.Lighter(0.5f))
            .With(Spots(56, -22, 22, 20, 7) | Oval(88, -33, 6, 2.6f) | Oval(101, -31, 4, 2), skin.Darker(0.35f))
            .Lines("M91-10Q102-4 117-12", skin.Darker(0.65f), 1.5f).Shade(0.1f, 0.15f);
        p.RoundEye(97, -21, 6.4f);
        p.Breath(126, -24, 3.6f);

        p.Part();
        // The fill is kept in a variable so that the loop can lay each plate on it before shade
        // and shine go over the finished shell.
        var dome = p.Fill("M-78 4C-66-58 30-72 58-6Q-6 20-78 4Z", shell.Darker(0.35f));
        foreach (var scute in new[]
        {
            "M-71-4L-58-27L-44-22L-38-8L-46 2Z", "M-41-24L-26-35L-11-27L-10-8L-22 4L-42 3L-34-8Z", "M-7-27L8-37L23-28L24-11L12 1L-16 4L-6-7Z", "M27-27L39-28L52-8L18 0L28-10Z",
            "M-55-30L-32-48L-28-38L-43-26Z", "M-28-50L6-54V-40L-9-31L-24-38Z", "M10-52L36-32L25-31L10-40Z",
        })
        {
            var plate = Svg(scute).Rounded(3);
            dome.With(plate, Outward(shell.Mix(Gold, 0.75f), shell));
        }

        dome.Shade(0.12f).Shine(0.04f);
        // The rim follows a curve along the shell's lower edge: Flesh gives it thickness, and
        // Carry sets nine dark bars across it at 0.1 to 0.9 of its length.
        var rim = new Backbone(-78, 4, -40, 9, 10, 7, 57, -5);
        p.Fill(rim.Flesh(6, 10, 10, 8), shell.Mix(Gold, 0.55f)).With(Many(9, i => rim.Carry(Box(0, -8, 1.4f, 16), 0.1f + i * 0.1f)), shell.Darker(0.3f));

        p.Part();
        // The scales form two columns of six, with i / 2 as the row and i % 2 as the column. For i
        // = 5 the row is 2, which gives x = 36 - 10 - 9 = 17 and y = 20 + 23 - 2 = 41.
        p.Fill("M46 10C56 46 14 84-34 86C-18 66 6 52 16 22C22 6 42 2 46 10Z", skin)
            .With(Many(12, i => Oval(36 - i / 2 * (2 + i / 2 * 1.5f) - i % 2 * 9, 20 + i / 2 * 11.5f - i % 2 * 2, 4 - i * 0.1f, 4.4f - i * 0.15f)), skin.Darker(0.35f)).Shade(0.08f).Shine(0.03f);

        Shape Spots(float left, float top, float width, float height, int count) => Grounds.Specks(d, SKRect.Create(left, top, width, height), count, 2.4f);
    }
}
