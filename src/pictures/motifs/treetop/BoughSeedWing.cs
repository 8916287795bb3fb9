namespace Tavorin.Pictures.Motifs;

/// <summary>A pair of winged maple seeds spinning down through the air, which turn in the finished picture; the origin at their middle.</summary>
internal sealed class BoughSeedWing : Motif
{
    public override void Draw(Pen p)
    {
        var wing = p.Dice.Pick(Woodfolk.Rust, Gold.Darker(0.15f), Red.Darker(0.1f));
        p.Part(Movement.Spin, 0, 0);
        foreach (var turn in new[] { 0f, 180f })
        {
            using var half = p.At(0, 0, turn + 20);
            p.Fill(Svg("M0 0C20-30 60-50 110-44C130-40 130-14 110-6C70 4 30 6 0 0Z"), wing).Lines(Many(5, i => Line(10, 0, 60 + i * 12, -40 + i * 9)), wing.Darker(0.25f), 2.5f).Shade(0.2f);
            p.Fill(Oval(4, 0, 16, 11), wing.Darker(0.3f)).Model();
        }
    }
}
