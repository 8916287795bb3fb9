namespace Tavorin.Pictures;

/// <summary>The outside of the museum: its pillared front under a pediment.</summary>
internal static class PlayLands
{
    /// <summary>The museum's front across the middle of the picture: a pediment with a round window, six columns and tall doors between them; the region is its face.</summary>
    public static Region PlayMuseumFront(this Scene scene, float left, float right, float top, float foot, Colour stone)
    {
        var (mid, width) = ((left + right) / 2, right - left);
        var roof = top + 150;
        var outline = Poly(left - 20, roof, mid, top, right + 20, roof) | Box(left, roof, width, foot - roof);
        var front = scene.Land(outline);
        var p = front.Pen;
        p.Fill(outline, Down(stone.Lighter(0.15f), stone.Darker(0.05f)));
        p.Fill(Poly(left + 30, roof - 14, mid, top + 30, right - 30, roof - 14), stone.Darker(0.12f)).With(Circle(mid, roof - 60, 40), stone.Darker(0.3f));
        p.Fill(Box(left - 20, roof - 10, width + 40, 40), stone.Lighter(0.25f)).With(Many(Box(left - 20, roof + 22, width + 40, 8)), stone.Darker(0.2f));
        var bay = (width - 80) / 5;
        for (var i = 0; i < 5; i++)
        {
            var x = left + 40 + i * bay + bay / 2;
            var door = Arch(x - bay * 0.28f, foot - 300, bay * 0.56f, 300);
            p.Fill(door, Down(0x3A3050, 0x5A4A60)).Lines(Line(x, foot - 290, x, foot), 0x2A2038, 6).With(Box(x - bay * 0.28f, foot - 150, bay * 0.56f, 8), Exhibits.Brass.Alpha(0.6f));
            p.Fill(Box(x - bay * 0.3f, roof + 90, bay * 0.6f, 140, 6), Down(0xA8D0F0, 0xE0EEF8)).Lines(Line(x, roof + 90, x, roof + 230) | Line(x - bay * 0.3f, roof + 160, x + bay * 0.3f, roof + 160), stone.Darker(0.2f), 5);
        }

        for (var i = 0; i < 6; i++)
        {
            var x = left + 40 + i * bay;
            p.Fill(Box(x - 24, roof + 40, 48, foot - roof - 40), Across(stone.Lighter(0.3f), stone, stone.Darker(0.2f)))
                .With(Many(2, j => Box(x - 10 + j * 12, roof + 60, 5, foot - roof - 80)), stone.Darker(0.1f));
            p.Fill(Box(x - 34, roof + 30, 68, 20, 4) | Box(x - 34, foot - 20, 68, 20, 4), stone.Lighter(0.2f)).Shade(0.3f);
        }

        return front;
    }

    /// <summary>A broad flight of pale steps, narrower at the top, from the museum's doors down to the square.</summary>
    public static Region PlayGrandSteps(this Scene scene, float top, float foot, float topHalf, float footHalf, int count, Colour stone)
    {
        var outline = Poly(512 - topHalf, top, 512 + topHalf, top, 512 + footHalf, foot, 512 - footHalf, foot);
        var steps = scene.Land(outline);
        var rise = (foot - top) / count;
        var treads = Many(count, i => Box(0, top + i * rise + rise * 0.6f, Scene.Width, rise * 0.4f));
        var edges = Many(count, i => Box(0, top + i * rise, Scene.Width, 6));
        steps.Pen.Fill(outline, Down(stone.Lighter(0.2f), stone)).With(treads, stone.Darker(0.14f)).With(edges, stone.Lighter(0.4f));
        return steps;
    }

    /// <summary>A white picket fence across the garden, its pointed palings on two rails; the region is the fence.</summary>
    public static Region PlayPicketFence(this Scene scene, float top, float bottom, Colour paint)
    {
        var palings = Many(26, i => Poly(i * 40 + 4, bottom, i * 40 + 4, top + 16, i * 40 + 18, top, i * 40 + 32, top + 16, i * 40 + 32, bottom));
        var outline = palings | Box(0, top + 40, Scene.Width, 16) | Box(0, bottom - 50, Scene.Width, 16);
        var fence = scene.Land(outline);
        fence.Pen.Fill(outline, Down(paint, paint.Darker(0.1f))).With(Box(0, top + 52, Scene.Width, 4) | Box(0, bottom - 38, Scene.Width, 4), paint.Darker(0.25f));
        return fence;
    }

    /// <summary>A whitewashed yard wall with a row of pointed arches along it, the sky showing through; the region is the wall.</summary>
    public static Region PlayArcadeWall(this Scene scene, float top, float bottom, int arches, Colour lime)
    {
        var span = Scene.Width / (float)arches;
        var openings = Many(arches, i => Svg($"M{i * span + span * 0.2f} {bottom - 20}V{top + 150}Q{i * span + span * 0.5f} {top + 50} {i * span + span * 0.8f} {top + 150}V{bottom - 20}Z"));
        var outline = Box(0, top, Scene.Width, bottom - top) - openings;
        var wall = scene.Land(outline);
        wall.Pen.Fill(outline, Down(lime.Lighter(0.1f), lime.Darker(0.1f))).With(Box(0, top, Scene.Width, 22), lime.Darker(0.2f))
            .With(Many(arches, i => Circle(i * span, top + 90, 14)), PlayKit.Turquoise);
        return wall;
    }

    /// <summary>A narrow street between tall plastered walls that lean in towards a far gateway; gives the left wall, the far wall and the right wall.</summary>
    public static (Region Left, Region Far, Region Right) PlayAlley(this Scene scene, float foot, Colour plaster)
    {
        var far = scene.Land(Box(230, 260, 564, foot - 240));
        far.Pen.Fill(far.Land.Outline, Down(plaster.Darker(0.05f), plaster.Darker(0.15f))).With(Arch(432, 460, 160, foot - 440), plaster.Darker(0.4f))
            .With(Many(2, i => Box(300 + i * 360, 360, 60, 80, 30)), plaster.Darker(0.3f));
        var leftShape = Poly(0, 0, 260, 140, 260, foot + 30, 0, foot + 90);
        var left = scene.Land(leftShape);
        left.Pen.Fill(leftShape, Across(plaster.Lighter(0.1f), plaster)).With(Box(60, 520, 120, 160, 10), plaster.Darker(0.35f)).With(Box(0, 780, 260, 12), plaster.Darker(0.2f));
        var rightShape = Poly(Scene.Width, 0, 764, 140, 764, foot + 30, Scene.Width, foot + 90);
        var right = scene.Land(rightShape);
        right.Pen.Fill(rightShape, Across(plaster.Darker(0.12f), plaster.Darker(0.02f))).With(Box(850, 540, 110, 150, 10), plaster.Darker(0.4f)).With(Box(764, 780, 260, 12), plaster.Darker(0.25f));
        return (left, far, right);
    }
}
