/*
 * Paints the standing mill first, with its door, window and cap, then begins a spinning part and
 * draws the four sails and the hub in it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A windmill of gingerbread with an iced cap, whose four peppermint-striped sails turn in the finished picture.</summary>
internal sealed class SugarMill : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (cap, stripe) = (d.Pick(Confection.Strawberry, Confection.Mint, Confection.Lavender), d.Pick(Confection.Cherry, Teal, Blue));
        var crust = Confection.Gingerbread;
        p.Shadow(120);
        var tower = Poly(-100, 0, -64, -300, 64, -300, 100, 0).Rounded(6);
        p.Fill(tower, Down(crust.Lighter(0.1f), crust.Darker(0.1f))).Lines(Many(6, i => Confection.Piping(-100, -40 - i * 46, 100, -40 - i * 46, 5)), crust.Darker(0.25f).Alpha(0.5f), 3).Round(0.3f);
        p.Fill(Arch(-30, -90, 60, 90), Confection.Chocolate).With(Circle(16, -44, 5), Gold).Shade(0.2f);
        p.Window(Circle(0, -200, 22), Confection.Vanilla);
        p.Fill(Box(-80, -120, 160, 14, 7), Confection.Vanilla).Shade(0.3f);
        p.Fill(Svg("M-84-296Q0-400 84-296Z"), cap).With(Many(6, i => Box(-74 + i * 26, -310, 18, d.Between(18, 34), 9)), cap.Darker(0.05f)).Shade(0.2f).Shine(0.05f);
        p.Drop(0, -350, 16, Confection.Cherry);
        // The pivot given here and the origin of the frame opened next must stay the same point,
        // or the sails would turn off centre.
        p.Part(Movement.Spin, 0, -300);
        // One throw sets the start angle for all the sails; 0 to 90 is enough, since four sails
        // look alike after a quarter turn.
        using (p.At(0, -300, d.Between(0, 90)))
        {
            for (var i = 0; i < 4; i++)
            {
                // This frame's angle adds to the outer one: a start of 20 puts the sails at 20,
                // 110, 200 and 290.
                using (p.At(0, 0, i * 90))
                {
                    p.Stroke(Line(0, 0, 0, -230), Confection.Chocolate, 10);
                    var sail = Box(6, -226, 54, 180, 6);
                    p.Fill(sail, White).Striped(sail.Bounds, stripe, 12, 0).Lines(Many(4, k => Line(6, -200 + k * 44, 60, -200 + k * 44)), Confection.Chocolate.Alpha(0.5f), 2).Shade(0.15f);
                }
            }

            p.Fill(Circle(0, 0, 20), Confection.Chocolate).Model();
        }
    }
}
