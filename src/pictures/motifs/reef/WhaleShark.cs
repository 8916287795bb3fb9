/*
 * Draws a whale shark swimming right, layered as tail, far fins, body and near fin. Dots supplies
 * the pale pattern on tail, body and near fin from the shared dice, so adding or moving a call
 * changes the later patterns.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class WhaleShark : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var skin = p.Dice.Pick<Colour>(0x2F4F96, 0x3A4A8C, 0x27558A);
        p.Fill("M-84-6C-96-14-104-40-126-54C-124-30-114-14-112-4C-114 6-118 16-118 30C-104 22-96 6-82 4Z", skin).With(Dots(-122, -46, 4, 11), Cream).Shine(0.04f);
        p.Part();
        p.Fill("M10-30Q-4-54-24-56Q-18-42-24-24ZM-52-15L-68-27L-68-8ZM-40 14L-56 30L-26 20ZM66 22Q62 42 46 50L46 24Z", skin.Darker(0.15f));
        p.Fill("M-92-5C-50-16-10-36 40-35C80-35 112-22 118-4C122 14 90 30 40 31C-10 32-50 12-92 4Z", Down(skin.Lighter(0.15f), skin))
            .With(Dots(-84, -32, 26, 7), Cream).Lines("M-90-1C-40-6 0-18 46-16M-80 2C-40 2 0-4 42-2", Azure.Alpha(0.4f), 1)
            .With("M-92 3C-40 6 0 17 50 13C80 10 100 0 122-2V40H-92Z", 0xE6F5F5)
            .Lines("M50-8q-5 10 0 20M56-8q-5 10 0 19M62-8q-5 9 0 18M68-7q-4 8 0 16", skin.Darker(0.5f), 1.3f)
            .Lines("M88 9Q102 16 118 4", skin.Darker(0.5f), 1.8f).Shade(0.14f).Shine(0.04f);
        p.RoundEye(91, -3, 4.4f);
        p.Part();
        p.Fill("M46 14C42 40 18 58-8 62C6 46 14 32 16 14Q32 6 46 14Z", skin).With(Dots(-2, 18, 7, 6), Cream).Shine(0.04f);

        // The dots fill a grid column by column, with odd rows shifted by 3.6 to stagger them, and
        // each centre is then nudged by the dice. With 7 rows, i = 10 is column 1, row 3: on the
        // body x = -84 + 7.6 + 3.6 = -72.8 and y = -32 + 20.4 = -11.6.
        Shape Dots(float left, float top, int columns, int rows) => Many(columns * rows, i =>
            Circle(p.Dice.Near(left + i / rows * 7.6f + i % rows % 2 * 3.6f, 1), p.Dice.Near(top + i % rows * 6.8f, 1), p.Dice.Between(0.7f, 1.7f)));
    }
}
