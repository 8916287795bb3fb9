/*
 * Paints an aquarium from back to front on its cabinet, with the floor at y = 0 and negative y
 * upwards.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wide aquarium on a cabinet, with weed, a few bright fish and bubbles rising.</summary>
internal sealed class FishTank : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(170);
        p.Fill(Box(-170, -90, 340, 90, 6), Slate.Darker(0.1f)).Shade(0.2f);
        var tank = Box(-170, -290, 340, 200, 8);
        // The colour pick is evaluated once, so the three fish match, while each weed rolls its
        // own sway. Fish heights alternate: i = 0, 1, 2 gives y = -200, -160, -200.
        p.Fill(tank, Down(Azure, Teal.Darker(0.1f))).With(Box(-170, -120, 340, 30), Straw)
            .With(Many(4, i => Leaf(-140 + i * 80, -100, -150 + i * 80 + d.Near(0, 20), -210, 16, 10)), Green)
            .With(Many(3, i => Svg("M0 0C20-16 50-16 60 0C50 16 20 16 0 0ZM0 0L-20-14V14Z").Moved(-100 + i * 90, -200 + i % 2 * 40)), d.Pick(Orange, Gold, Coral))
            .With(Many(6, i => Circle(80 + i % 2 * 12, -250 + i * 22, 5 + i % 3)), White.Alpha(0.6f));
        // Comes after the contents because its translucent sheen must lie over them.
        Exhibits.Vitrine(p, tank);
        p.Fill(Box(-176, -300, 352, 14, 4), Slate).Shine(0.2f);
    }
}
