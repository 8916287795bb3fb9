/*
 * Builds a tower of any height from the shared Stonework parts, measuring its upper details from
 * -tall, with dice choosing the moss and whether a hanging or a slit decorates the wall.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round tower, under a spire or open to the sky.</summary>
internal sealed class Turret(Colour stone, Colour? tiles, float tall = 170) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var shaft = p.Ashlar(Poly(-33, 0, -27, -tall, 27, -tall, 33, 0), stone);
        if (d.Chance(0.6f))
        {
            // The moss climbs as i grows, from y = 0 to -67.5, while the spread of columns drifts
            // left. It goes on before the shaft is rounded.
            shaft.With(Many(16, i => Circle(d.Near(-20 + i % 3 * 9 - i * 0.7f, 5), -i * 4.5f, d.Between(4, 8))), Down(Lime.Darker(0.1f), Forest));
        }

        shaft.Round().Cast(Box(-40, -tall, 80, 14));
        p.Window(Arch(-7, -tall + 26, 14, 25), stone.Lighter(0.5f));
        if (d.Chance())
        {
            p.Hanging(2, -tall + 64, 0.62f);
        }
        else
        {
            p.Fill(Arch(0, -tall * 0.46f, 6, 22), Ink);
        }

        // Null tiles mean an open top, so battlements finish the tower here; past this point roof
        // holds a colour.
        if (tiles is not { } roof)
        {
            p.Battlements(-tall, 72, stone);
            return;
        }

        p.Part();
        p.Fill(Box(-34, -tall - 24, 68, 26, 3), stone.Lighter(0.25f)).With(Many(4, i => Arch(i * 15 - 26, -tall - 15, 7, 11)), Navy).Round();
        p.Spire(-tall - 22, 45, d.Between(70, 104), roof);
    }
}
