namespace Tavorin.Pictures.Motifs;

/// <summary>A tall glazed jug with a round belly and a handle, for pouring mead into horns and cups.</summary>
internal sealed class MeadJug : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var glaze = d.Pick(Brick, Teal, Wood, Plum.Lighter(0.1f), Slate.Lighter(0.2f));
        p.Shadow(50);
        p.Stroke("M36-150Q80-150 70-100Q64-70 40-60", glaze.Darker(0.1f), 14);
        p.Fill("M-40-190H40L30-160Q70-110 50-40Q40 0 0 0Q-40 0-50-40Q-70-110-30-160Z", glaze)
            .With(Many(10, i => Poly(-48 + i * 10, -100, -43 + i * 10, -110, -38 + i * 10, -100)), Cream.Alpha(0.8f)).Lines("M-50-94H50", Cream.Alpha(0.8f), 3).Model();
        p.Fill("M-40-190L-52-200H44Z", glaze.Lighter(0.15f));
    }
}
