namespace Tavorin.Pictures.Motifs;

/// <summary>A cured ham hung by its cord from a hook in the vault, drawn from the hook down.</summary>
internal sealed class CellarHam : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        p.Stroke("M0 0V40", Straw.Darker(0.2f), 4);
        p.Fill(Box(-8, 36, 16, 30, 4), Cream.Darker(0.1f)).Round();
        p.Fill("M-10 64C-40 90-70 170-50 220C-30 260 40 260 56 210C70 160 30 90 10 64Z", Down(Brick.Mix(Wood, 0.4f), Brick.Darker(0.25f)))
            .With("M-46 200C-36 240 36 246 52 204C30 220-20 222-46 200Z", Straw.Lighter(0.1f)).Lines(Many(4, i => Line(-30 + i * 6, 100 + i * 28, 40 - i * 4, 110 + i * 26)), Straw.Darker(0.3f), 2.4f).Model();
    }
}
