/*
 * Plays small scenes on a headless game and checks what the pointer, the layout and the renderer
 * make of them. Each test runs inside Scenario.Run, on fresh statics, and gets its root from
 * NewCanvas, which starts the bare engine before anything is built. Input is given in pixels of a
 * 540 by 960 screen with y pointing up, where one pixel comes to about two canvas units.
 */
using SkiaSharp;

namespace Tavorin.Engine.Tests;

public class UiTests
{
    [Fact]
    public void AButtonClicksOnlyWhenNothingIsInTheWay() => Scenario.Run(game =>
    {
        var canvas = NewCanvas(game);
        var clicks = 0;
        var button = canvas.PillButton("Button", "Go");
        button.Clicked += () => clicks++;
        // Kept as a point because tapping by path waits until the button can be reached, and would
        // time out once the blocker covers it.
        var point = game.PointOf(button.Rect);

        game.Tap("Button");
        game.Drag(point, Vector2.One);
        button.Interactable = false;
        game.Tap(point);
        button.Interactable = true;
        var blocker = canvas.Panel("Blocker", Color.Clear);
        game.Tap(point);
        // Only the first tap counts: the drag let go elsewhere, the second tap met a disabled
        // button and the third met the blocker.
        Assert.Equal(1, clicks);

        blocker.RaycastTarget = false;
        game.Tap(point);
        Assert.Equal(2, clicks);
    });

    [Fact]
    public void AScrollViewCoastsWheelsClipsAndSwallowsTheClickOfADrag() => Scenario.Run(game =>
    {
        var view = NewCanvas(game).Scroll("List", Axis.Vertical).Sized(600, 600);
        view.Content.Add(new StackLayout(Axis.Vertical) { FitContent = true });
        for (var i = 0; i < 50; i++)
        {
            // A row that takes the end of a drag for a click fails the test from inside its own
            // handler.
            view.Content.PillButton($"Row{i}").Clicked += () => Assert.Fail("A drag clicked.");
        }

        // CanTap tests the middle of a row, and the middle of Row5 already lies outside the 600
        // units that the view shows.
        Assert.True(game.CanTap(game.Find("Row4")));
        Assert.False(game.CanTap(game.Find("Row5")));

        game.Drag(new(270, 400), new(270, 600), seconds: 0.2);
        // The drag covers 200 pixels in 12 frames, which is about 400 units of content. The three
        // seconds after the release must add over 300 more without any input.
        var released = view.Content.AnchoredPosition.Y;
        game.Wait(3);
        Assert.InRange(released, 350, 450);
        Assert.True(view.Content.AnchoredPosition.Y > released + 300);

        Pointer.Wheel(-100);
        game.Wait(2);
        // Zero is the far end of the list, which the wheel must reach and not pass. The drag below
        // pulls beyond that end, and the content has to settle back on it.
        Assert.Equal(0, view.NormalizedPosition.Y, 1e-4);

        game.Drag(new(270, 400), new(270, 600));
        game.Wait(2);
        Assert.Equal(0, view.NormalizedPosition.Y, 1e-4);
    });

    [Fact]
    public void LosingFocusEndsADrag() => Scenario.Run(game =>
    {
        var view = NewCanvas(game).Scroll("List", Axis.Vertical);
        view.Content.SizeDelta = new Vector2(0, 9000);
        Pointer.Down(new(270, 100));
        game.Glide(new(270, 200), 0.2);
        // The pointer rests while still down, so that the offset is read from content at rest and
        // not in the middle of a movement.
        game.Wait(1);
        var offset = view.Content.AnchoredPosition.Y;

        GameLoop.SetFocus(false);
        game.Glide(new(270, 800), 0.2);
        // The pointer was never released, so content that still followed it would have moved by
        // far more than the tolerance of one unit.
        Assert.Equal(offset, view.Content.AnchoredPosition.Y, 1f);
    });

    [Fact]
    public void TextWrapsAndKnowsWhereItsLinksAre() => Scenario.Run(game =>
    {
        var text = NewCanvas(game).Paragraph("Text", "Read <b>our</b> <link=\"terms\">terms of use</link> if 1 <2> 0").Sized(900, 0);
        // Measured while the text is 900 wide and fits on one line, as the unit for the wrapped
        // height below.
        var oneLine = text.PreferredSize.Y;
        text.Sized(260, 0);
        Layout.Flush();

        Assert.Equal(3 * oneLine, text.Rect.Height, 0.1f);
        Assert.Equal("terms", text.LinkAt(text.Links().Last().Area.Center));
        // The middle of the text is on the second of three lines. Half of oneLine in pixels is
        // about one whole line in canvas units, so this point is on the first line, ahead of the
        // link.
        Assert.Null(text.LinkAt(game.PointOf(text.Rect) + new Vector2(0, oneLine / 2)));
    });

    [Fact]
    public void LayersMaterialsAndTintsReachThePixels() => Scenario.Run(game =>
    {
        NewCanvas(game).Panel("Left", Color.Rgb(0x00FF00)).Anchored(Vector2.Zero, Anchor.Top, Anchor.Center, default, default);
        var material = new Material("uniform float _Blue; half4 main(float2 p) { return image.eval(p) * half4(1, 1, _Blue, 1); }");
        SceneObject.Create("Sprite").Add(new SpriteRenderer
        {
            Sprite = Sprite.Paint(200, 200, canvas => canvas.Clear(SKColors.White)),
            Color = Color.Rgb(0x00FFFF),
            Material = material,
        });
        // Set after the sprite has taken the material, so the value must be read when drawing.
        material.SetFloat("_Blue", 0.2f);

        using var screen = game.Render();
        // The sprite is centred at x 270. At 250 the panel on the left half covers it, at 290 its
        // cyan shows with blue cut to 0.2 * 255 = 51, and 330 is past its edge.
        Assert.Equal([SKColors.Lime, new SKColor(0, 255, 51), SKColors.Black], [screen.GetPixel(250, 480), screen.GetPixel(290, 480), screen.GetPixel(330, 480)]);
    });

    [Fact]
    public void OnlyAVisibleChangeNeedsADrawAndADrawAllocatesNothing() => Scenario.Run(game =>
    {
        var canvas = NewCanvas(game);
        var hidden = canvas.Area("Hidden").Hidden();
        var button = canvas.DialogCard().PillButton("Button", "Go");
        canvas.RoundButton("Round", Icons.Back);
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        var target = surface.Canvas;
        game.Step();
        Renderer.Draw(target);

        // Moving a hidden object and setting a caption to the text it already has are changes that
        // nobody can see.
        hidden.AnchoredPosition = Vector2.One;
        button.Caption.Value = "Go";
        game.Step();
        Assert.False(Renderer.NeedsDraw);

        long allocated = 0;
        for (var frame = 1; frame <= 3; frame++)
        {
            // Read anew in each round, so only the third frame is measured and the first two may
            // still allocate while things warm up.
            allocated = GC.GetAllocatedBytesForCurrentThread();
            button.Rect.Rotation = frame;
            game.Step();
            // The rotation differs in each frame and so must ask for a draw, or the target is
            // withheld.
            Renderer.Draw(Renderer.NeedsDraw ? target : null!);
        }

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    });

    [Fact]
    public void CachedSpritesAreMadeWhenSeenAndStayWithinTheirBound() => Scenario.Run(game =>
    {
        var image = NewCanvas(game).Icon("Picture", null);
        var cache = new SpriteCache(capacity: 3);
        var rendered = 0;
        Sprite[] sprites = [.. Enumerable.Range(0, 10).Select(index => cache.Create(Vector2.One, _ =>
        {
            rendered++;
            return SKImage.FromBitmap(new SKBitmap(4, 4));
        }))];

        foreach (var sprite in sprites[..6].Append(sprites[5]).Append(sprites[0]))
        {
            image.Sprite = sprite;
            game.Render().Dispose();
            game.Step();
        }

        // Showing sprites 0 to 5 renders six, 5 again comes from the cache, and 0 was pushed out
        // and is rendered again, which makes seven. Sprites 6 to 9 are never shown and never
        // rendered.
        Assert.Equal((7, 3), (rendered, Sprite.LoadedCount));
    });

    private static UiRect NewCanvas(TestGame game)
    {
        game.Start();
        return Scenes.Add(Canvas.Create("Canvas"));
    }
}
