namespace Tavorin.Pictures.Motifs;

/// <summary>A keg lying in its cradle, with a brass tap and a painted mark on its head.</summary>
internal sealed class RumKeg : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(Wood, Wood.Lighter(0.15f), Brick.Mix(Wood, 0.5f));
        p.Shadow(96);
        p.Fill("M-86 0L-70-40H70L86 0Z", Bark.Darker(0.1f)).Shade(0.2f);
        p.Fill("M-90-120Q-110-80-90-40H62Q82-80 62-120Z", wood).Lines("M-90-104H70M-90-56H70", Slate, 10).Lines("M-96-80H72", wood.Darker(0.3f), 2).Round();
        p.Fill(Oval(62, -80, 30, 42), wood.Lighter(0.2f)).Lines(Oval(62, -80, 30, 42), Slate, 6).With(d.Chance() ? Star(62, -80, 16, 7) : Circle(62, -80, 12) - Circle(62, -80, 6), d.Pick(Red, Navy, Gold.Darker(0.2f))).Shade(0.15f);
        p.Fill(Box(82, -68, 24, 10, 3) | Box(98, -68, 8, 22, 3), Gold).Shine(0.3f);
    }
}
