namespace Tavorin.Pictures.Motifs;

/// <summary>A toadstool of meringue and icing: a domed sugar cap with drops of cream on a biscuit stalk.</summary>
internal sealed class SugarToadstool : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var cap = d.Pick(Confection.Strawberry, Confection.Lavender, Confection.Blueberry, Confection.Cherry, Confection.Mint);
        p.Shadow(60);
        p.Fill(Box(-22, -96, 44, 97, 18), Confection.Vanilla).Lines(Many(4, i => Line(-22, -20 - i * 18, 22, -26 - i * 18)), Confection.Biscuit.Alpha(0.45f), 3).Round();
        p.Fill("M-96-84C-90-188 90-188 96-84Q60-66 0-72Q-60-66-96-84Z", Down(cap.Lighter(0.15f), cap))
            .With(Circle(-44, -122, 14) | Circle(20, -140, 12) | Circle(58, -104, 10) | Circle(-8, -102, 9), Confection.Vanilla).Model();
        p.Fill(Many(6, i => Box(-80 + i * 30, -84, 16, d.Between(12, 28), 8)), cap.Darker(0.05f));
    }
}
